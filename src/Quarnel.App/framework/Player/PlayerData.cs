using Quarnel.App.Game.Audio;

namespace Quarnel.App.Framework.Player;

/// <summary>The player's settings, kept in the key-value store.</summary>
public class PlayerData
{
    private static PlayerData? s_instance;

    public static PlayerData Intance => s_instance ??= new PlayerData();

    public bool Music
    {
        get => KeyValueStore.Current.GetInt(PPKey.MusicOnOff, 1) == 1;
        set
        {
            KeyValueStore.Current.SetInt(PPKey.MusicOnOff, value ? 1 : 0);
            AudioManager.Instance.ChangVolumeBGM(value ? 1 : 0);
        }
    }

    public bool Sound
    {
        get => KeyValueStore.Current.GetInt(PPKey.SoundOnOff, 1) == 1;
        set
        {
            KeyValueStore.Current.SetInt(PPKey.SoundOnOff, value ? 1 : 0);
            AudioManager.Instance.ChangeAllTonesVolume(value ? 1 : 0);
        }
    }

    /// <summary>Stored inverted: 0 is on.</summary>
    public bool Vibrate
    {
        get => KeyValueStore.Current.GetInt(PPKey.VibrateOnOff) == 0;
        set => KeyValueStore.Current.SetInt(PPKey.VibrateOnOff, value ? 0 : 1);
    }

    /// <summary>True while the new-user reward is still to be given. Stored inverted: 0 is pending.</summary>
    public bool NewUserReward
    {
        get => KeyValueStore.Current.GetInt(PPKey.NewUserReward) == 0;
        set => KeyValueStore.Current.SetInt(PPKey.NewUserReward, value ? 0 : 1);
    }

    /// <summary>The whole minutes of play time counted so far.</summary>
    public int StartTime
    {
        get => KeyValueStore.Current.GetInt(PPKey.StartTime);
        set => KeyValueStore.Current.SetInt(PPKey.StartTime, value);
    }
}
