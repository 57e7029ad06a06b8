using Quarnel.App.Framework.Player;
using Quarnel.App.Framework.Singletons;
using Quarnel.App.Platform.GameServer;
using Quarnel.App.Resources.Loading;

namespace Quarnel.App.Game.Audio;

/// <summary>
/// Music on two sources that take turns, and one source for each tone. It follows the player's settings; the sounds
/// of the game itself go through the kit's sound manager.
/// </summary>
public class AudioManager : Singleton<AudioManager>
{
    private const float CrossFadeSeconds = 2;
    private const float FadeSeconds = 1;
    private const float m_fBGMVolume = 1;

    private readonly Dictionary<AudioTones, AudioSource> m_audioTonesDic = [];
    private SceneObject m_audioTonesSource = null!;
    private AudioSource source_1 = null!;
    private AudioSource source_2 = null!;

    // Whether the first source has the music, so that the next clip goes to the second.
    private bool pointToFist;

    /// <summary>The music that was asked for last.</summary>
    public AudioClip? mLastClip { get; private set; }

    private AudioSource[] MusicSources => [source_1, source_2];

    public override void Init()
    {
        base.Init();
        m_audioTonesSource = new SceneObject("AudioTonesSource");
        m_audioTonesSource.KeepAcrossScenes();
        var user = UserDataManager.Instance.UserData;
        foreach (var tone in Enum.GetValues<AudioTones>())
        {
            if (typeof(AudioTonesPath).GetField(tone.ToString())?.GetValue(null) is string clipName)
            {
                var source = m_audioTonesDic[tone] = m_audioTonesSource.AddComponent<AudioSource>();
                source.Clip = ResourceManager.Instance.GetAudioTones(clipName);
                source.Volume = user.TonesIsOn;
            }
        }

        source_1 = AddMusicSource(user);
        source_2 = AddMusicSource(user);
        pointToFist = true;
    }

    public override void UnInit()
    {
        base.UnInit();
        m_audioTonesSource.Destroy();
    }

    /// <summary>Fades the current music out, and then the clip in.</summary>
    public void PlayBGM(AudioClip clip, float volume)
    {
        mLastClip = clip;
        var (low, high) = pointToFist ? (source_1, source_2) : (source_2, source_1);
        high.Clip = clip;
        transition(low, high, PlayerData.Intance.Music ? volume : 0);
        pointToFist = !pointToFist;
    }

    public void StopBGM()
    {
        foreach (var source in MusicSources)
        {
            FadeTo(source, 0).OnComplete(source.Stop);
        }
    }

    public void PauseBGM() => Array.ForEach(MusicSources, source => source.Pause());

    public void UnPauseBGM() => Array.ForEach(MusicSources, source => source.Resume());

    public void CleanClip() => Array.ForEach(MusicSources, source => source.Clip = null);

    public void ChangVolumeBGM(float volumes) => Array.ForEach(MusicSources, source => FadeTo(source, volumes));

    /// <summary>Plays a tone from its start, cutting short its last playing.</summary>
    public void PlayTones(AudioTones tone, float volume)
    {
        if (m_audioTonesDic.TryGetValue(tone, out var source))
        {
            source.Volume = PlayerData.Intance.Sound ? volume : 0;
            source.Play();
        }
    }

    public void StopTones(AudioTones tone) => m_audioTonesDic.GetValueOrDefault(tone)?.Stop();

    public void ChangeAllTonesVolume(float volume)
    {
        foreach (var source in m_audioTonesDic.Values)
        {
            source.Volume = volume;
        }
    }

    private static Tween FadeTo(AudioSource source, float volume)
    {
        Tween.StopAll(source);
        return Fade(source, source.Volume, volume, FadeSeconds).WithEase(Ease.Flash);
    }

    private static Tween Fade(AudioSource source, float from, float to, float seconds)
    {
        source.Volume = from;
        return Tween.Value(source, from, to, seconds, volume => source.Volume = volume);
    }

    private static void transition(AudioSource low, AudioSource high, float volume)
    {
        Tween.StopAll(low);
        Tween.StopAll(high);

        // Music that is switched off must not be heard on its way out.
        var from = PlayerData.Intance.Music ? m_fBGMVolume : 0;
        Fade(low, from, 0, CrossFadeSeconds).OnComplete(() =>
        {
            low.Stop();
            Fade(high, 0, volume, CrossFadeSeconds);
            high.Play();
        });
    }

    private AudioSource AddMusicSource(UserData user)
    {
        var source = m_audioTonesSource.AddComponent<AudioSource>();
        source.Loop = true;
        if (user.BgMusicIsOn == 0)
        {
            source.Stop();
        }

        return source;
    }
}
