/*
 * Looks clips up by name and plays each through a pooled SoundFx object. OnRegistered fetches the
 * pool, and OnStart fills the table from the sounds list, so those names resolve once it has run.
 * The switches are kept in SavedGame: sound is checked at each play, while music also mutes or
 * unmutes the background source.
 */
using Brindle.Game.Common;
using Quarnel.App.Framework.Singletons;

namespace Brindle.Core;

/// <summary>Plays the game's sounds by name, and keeps the sound and music switches.</summary>
public class SoundManager : PersistentComponent<SoundManager>
{
    /// <summary>The clips that every scene can play.</summary>
    public List<AudioClip> sounds = [];

    private readonly Dictionary<string, AudioClip> nameToSound = [];
    private ObjectPool soundPool = null!;
    private BackgroundMusic? bgMusic;

    public static SoundManager instance => Instance;

    /// <summary>
    /// Add throws on a name that is already registered, so a list must be taken out with
    /// RemoveSounds before it is added again.
    /// </summary>
    public void AddSounds(List<AudioClip> clips) => clips.ForEach(clip => nameToSound.Add(clip.Name, clip));

    public void RemoveSounds(List<AudioClip> clips) => clips.ForEach(clip => nameToSound.Remove(clip.Name));

    public void PlaySound(string soundName, bool loop = false)
    {
        if (!nameToSound.TryGetValue(soundName, out var clip))
        {
            EngineLog.Error($"No sound is registered as \"{soundName}\".");
        }

        // After an unknown name clip is null, which the overload below skips without a sound.
        PlaySound(clip, loop);
    }

    public void PlaySound(AudioClip? clip, bool loop = false)
    {
        if (SavedGame.IsSoundEnabled && clip is not null)
        {
            soundPool.GetObject().RequireComponent<SoundFx>().Play(clip, loop);
        }
    }

    public void SetSoundEnabled(bool soundEnabled) => SavedGame.IsSoundEnabled = soundEnabled;

    public void SetMusicEnabled(bool musicEnabled)
    {
        SavedGame.IsMusicEnabled = musicEnabled;
        bgMusic?.audioSource.Mute = !musicEnabled;
    }

    public void ToggleSound() => SetSoundEnabled(!SavedGame.IsSoundEnabled);

    public void ToggleMusic() => SetMusicEnabled(!SavedGame.IsMusicEnabled);

    protected override void OnRegistered() => soundPool = RequireComponent<ObjectPool>();

    protected override void OnStart()
    {
        AddSounds(sounds);
        bgMusic = World.Find("BackgroundMusic")?.GetComponent<BackgroundMusic>();
    }
}
