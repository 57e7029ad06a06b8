using Brindle.Game.Common;
using Quarnel.App.Framework.Singletons;

namespace Brindle.Core;

/// <summary>The music, which plays on across scenes. Switched off, it plays muted.</summary>
public class BackgroundMusic : PersistentComponent<BackgroundMusic>
{
    public AudioSource audioSource = null!;
    public AudioClip defaultMusic = null!;
    public AudioClip GameMusic = null!;

    public static BackgroundMusic instance => Instance;

    /// <summary>A tune that is playing already goes on without a jump.</summary>
    public void PlayBackGroundMusic(bool isPlayGameBackMusic)
    {
        var clip = isPlayGameBackMusic ? GameMusic : defaultMusic;
        if (audioSource.Clip != clip || !audioSource.IsPlaying)
        {
            audioSource.Clip = clip;
            audioSource.Play();
        }
    }

    protected override void OnStart()
    {
        audioSource.Mute = !SavedGame.IsMusicEnabled;
        PlayBackGroundMusic(isPlayGameBackMusic: false);
    }
}
