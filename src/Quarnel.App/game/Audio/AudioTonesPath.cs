/*
 * Ties each tone to its clip through constants whose names repeat the members of AudioTones.
 * Because the pairing goes by name, the compiler does not notice a constant that is missing or
 * misspelt. Each value here equals its constant's name, but only the name has to match the tone;
 * the value says which clip it gets.
 */
namespace Quarnel.App.Game.Audio;

/// <summary>The clip of each of the <see cref="AudioTones"/>, found by the tone's name.</summary>
public static class AudioTonesPath
{
    public const string background = "background";
    public const string click_button = "click_button";
    public const string ShotCube = "ShotCube";
    public const string Merge1 = "Merge1";
    public const string Merge2 = "Merge2";
    public const string Merge3 = "Merge3";
    public const string Merge4 = "Merge4";
    public const string Merge5 = "Merge5";
    public const string Merge6 = "Merge6";
    public const string Merge7 = "Merge7";
    public const string UnlockNewCube = "UnlockNewCube";
    public const string Unlock128 = "Unlock128";
    public const string Sound_Prize = "Sound_Prize";
    public const string wheel_sound = "wheel_sound";
    public const string failurepage = "failurepage";
    public const string collect_diamond = "collect_diamond";
    public const string SkinObtain = "SkinObtain";
    public const string SkinObtain2 = "SkinObtain2";
    public const string SkinObtain3 = "SkinObtain3";
    public const string buy = "buy";
}
