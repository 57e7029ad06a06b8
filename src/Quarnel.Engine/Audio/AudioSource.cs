using Quarnel.Engine.Content;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Audio;

/// <summary>Plays one clip at a time, in real time whatever the time scale. It stops when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    /// <summary>Setting another clip stops the one that is playing.</summary>
    [Authored]
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
            {
                Stop();
                field = value;
            }
        }
    }

    /// <summary>From 0 to 1.</summary>
    [Authored]
    public float Volume
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, 1) : 0;
            UpdateVoice();
        }
    } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    [Authored]
    public bool Mute
    {
        get;
        set
        {
            field = value;
            UpdateVoice();
        }
    }

    [Authored]
    public bool Loop
    {
        get;
        set
        {
            field = value;
            UpdateVoice();
        }
    }

    /// <summary>Plays the clip when the source wakes, and whenever it is enabled again.</summary>
    [Authored]
    public bool PlayOnWake { get; set; }

    /// <summary>Follows the engine's clock, so it does not depend on a sound device. False while paused.</summary>
    public bool IsPlaying => _voice is { HasEnded: false, IsPaused: false };

    /// <summary>Plays the clip from its start. Does nothing without a clip, or while disabled or inactive.</summary>
    public void Play()
    {
        Stop();

        // Not IsActiveAndEnabled: that is still false while the components beside this one wake.
        if (Clip is { } clip && clip.IsAlive() && Enabled && SceneObject.IsActiveInHierarchy)
        {
            _voice = GameEngine.Current.Audio.Start(clip);
            UpdateVoice();
        }
    }

    public void Stop()
    {
        _voice?.IsStopped = true;
        _voice = null;
    }

    public void Pause() => _voice?.IsPaused = true;

    /// <summary>Goes on from where <see cref="Pause"/> left off. A stopped source stays stopped.</summary>
    public void Resume() => _voice?.IsPaused = false;

    protected override void OnEnable()
    {
        if (PlayOnWake)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    private void UpdateVoice()
    {
        if (_voice is { HasEnded: false })
        {
            _voice.Volume = Mute ? 0 : Volume;
            _voice.Loop = Loop;
        }
    }
}
