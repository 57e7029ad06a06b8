/*
 * Names the sound effects that can be played; renaming a member means renaming its constant in
 * AudioTonesPath too, as the names pair them.
 */
namespace Quarnel.App.Game.Audio;

/// <summary>The effects that the <see cref="AudioManager"/> plays.</summary>
public enum AudioTones
{
    background,
    click_button,
    ShotCube,
    Merge1,
    Merge2,
    Merge3,
    Merge4,
    Merge5,
    Merge6,
    Merge7,
    UnlockNewCube,
    Unlock128,
    Sound_Prize,
    wheel_sound,
    failurepage,
    collect_diamond,
    SkinObtain,
    SkinObtain2,
    SkinObtain3,
    buy,
}
