namespace Quarnel.App.Framework.Player;

/// <summary>The keys of the player's settings in the key-value store.</summary>
public static class PPKey
{
    public const string StartTime = "StartTime";
    public const string MusicOnOff = "MusicOnOff";
    public const string SoundOnOff = "SoundOnOff";
    public const string VibrateOnOff = "VibrateOnOff";
    public const string NewUserReward = "NewUserReward";
    public const string FirstEnterHomeScene = "FirstEnterHomeScene";
}
