/*
 * Checks how AudioManager fades music and plays tones, by reading the audio sources themselves.
 * Playing lists the clip and volume of each source that is running, so a muted source still
 * appears, with volume 0. Fades advance only as the app is stepped, and the waits are slightly
 * longer than the fades they cover.
 */
using Quarnel.App.Framework.Player;
using Quarnel.App.Game.Audio;

namespace Quarnel.App.Tests.Game.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private readonly TestApp _app = TestApp.StartEmpty();
    private readonly AudioManager _audio = AudioManager.Instance;
    /// <summary>
    /// Field initialisers run from top to bottom, and this object is looked up in the world that
    /// _app has started, so _app has to stay first.
    /// </summary>
    private readonly List<AudioSource> _sources = World.Find("AudioTonesSource")!.GetComponents<AudioSource>();
    private readonly AudioClip _map = Assets.Require<AudioClip>("Music/Map");
    private readonly AudioClip _game = Assets.Require<AudioClip>("Music/Game");

    private IEnumerable<(AudioClip?, float)> Playing =>
        _sources.Where(source => source.IsPlaying).Select(source => (source.Clip, source.Volume));

    public void Dispose() => _app.Dispose();

    [Fact]
    public void New_music_comes_in_after_the_old_has_faded_out()
    {
        _audio.PlayBGM(_map, 1);
        _app.StepSeconds(4.2f);
        _audio.PlayBGM(_game, 0.5f);

        _app.StepSeconds(1);
        // One second into the change only the old clip plays, at a partial volume: the two do not
        // overlap.
        var (clip, volume) = Assert.Single(Playing);
        Assert.Same(_map, clip);
        Assert.InRange(volume, 0.1f, 0.9f);

        _app.StepSeconds(3.2f);
        Assert.Equal([(_game, 0.5f)], Playing);

        _audio.StopBGM();
        _app.StepSeconds(1.1f);
        Assert.Empty(Playing);
    }

    [Fact]
    public void Music_that_is_switched_off_stays_silent_through_a_change_of_clip()
    {
        _audio.PlayBGM(_map, 1);
        _app.StepSeconds(4.2f);
        PlayerData.Intance.Music = false;
        _app.StepSeconds(1.1f);

        _audio.PlayBGM(_game, 1);
        _app.Step();
        // The change of clip takes its usual time even in silence, so the old one is still there
        // at volume 0.
        Assert.Equal([(_map, 0f)], Playing);

        _app.StepSeconds(4.2f);
        PlayerData.Intance.Music = true;
        _app.StepSeconds(1.1f);
        Assert.Equal([(_game, 1f)], Playing);
    }

    [Fact]
    public void Tones_follow_the_sound_setting_and_one_without_a_clip_is_silent()
    {
        // Sources are indexed by the AudioTones value, and only this one is given a clip.
        _sources[(int)AudioTones.buy].Clip = _map;

        _audio.PlayTones(AudioTones.Merge1, 1);
        _audio.PlayTones(AudioTones.buy, 0.5f);
        Assert.Equal([(_map, 0.5f)], Playing);

        PlayerData.Intance.Sound = false;
        // The setting mutes a tone that is already playing but does not stop it.
        Assert.Equal([(_map, 0f)], Playing);
        _audio.PlayTones(AudioTones.buy, 0.5f);
        Assert.Equal([(_map, 0f)], Playing);
    }
}
