/*
 * Checks the mixer sample by sample: sources are played on a headless host, and the test pulls the
 * sound itself through Mix, with no device. Play alone is not yet heard; the host must take a step
 * before the source sounds. Mixing and stepping are separate, so a test can move game time without
 * taking samples, or take samples while game time stands still. The helpers at the end make a
 * steady clip, start a source and mix a number of stereo frames.
 */
using Quarnel.Engine.Audio;
using Quarnel.Engine.Content;
using Quarnel.Engine.Hosting;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private const int Rate = AudioMixer.SampleRate;

    private readonly HeadlessHost _host = new();

    /// <summary>
    /// The theory is fed the names, and the test looks up the action by name, so a failing case
    /// shows which way it was.
    /// </summary>
    public static TheoryData<string> WaysToFallSilent => [.. Silencers.Keys];

    private static Dictionary<string, Action<AudioSource>> Silencers => new()
    {
        ["volume"] = source => source.Volume = 0,
        ["mute"] = source => source.Mute = true,
        ["stop"] = source => source.Stop(),
        ["no clip"] = source => source.Clip = null,
        ["deactivate"] = source => source.SceneObject.SetActive(false),
        ["destroy"] = source => source.SceneObject.DestroyNow(),
        ["engine pause"] = _ => GameEngine.Current.SetPaused(true),
    };

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_clip_plays_sample_for_sample_and_loops_without_a_gap()
    {
        float[] samples = [0.1f, -0.1f, 0.2f, -0.2f, 0.3f, -0.3f];
        var source = Play(new AudioClip(samples, channels: 2));
        source.Loop = true;
        _host.Step();
        // The clip has three stereo frames, so six frames are exactly two passes, with no silent
        // frame between them.
        Assert.Equal([.. samples, .. samples], Mix(6));

        source.Loop = false;
        // The last mix stopped right at the clip's end, so with looping off nothing is left to
        // play.
        Assert.Equal([0, 0], Mix(1));
    }

    [Fact]
    public void A_mono_clip_at_another_rate_keeps_its_pitch_and_reaches_both_ears()
    {
        Play(new AudioClip([0, 0.5f, 0], sampleRate: Rate / 2));
        _host.Step();
        // At half the mixer's rate, the values between two samples are interpolated: 0, 0.25, 0.5,
        // 0.25, 0, each written once per ear.
        Assert.Equal([0, 0, 0.25f, 0.25f, 0.5f, 0.5f, 0.25f, 0.25f, 0, 0], Mix(5));
    }

    [Theory]
    [MemberData(nameof(WaysToFallSilent))]
    public void A_sound_fades_out_without_a_click(string way)
    {
        var source = Play(Steady(0.5f));
        _host.Step();
        Assert.Equal(0.5f, Mix(10)[0]);

        Silencers[way](source);
        // The level heard before the change is put in front, so that a jump at the very first
        // sample counts as well.
        float[] fade = [0.5f, .. Mix(Rate / 10)];
        Assert.Equal(0, fade[^1]);
        // With steps below 0.001, coming down from 0.5 takes more than 500 of them.
        Assert.True(fade.Zip(fade.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.001f);
    }

    [Fact]
    public void A_volume_that_is_set_just_after_play_holds_from_the_first_sample()
    {
        var source = Play(Steady(0.5f));
        // Nothing sounds before the first step, which leaves time to set the volume after Play.
        Assert.Equal(0, Mix(10).Max());
        source.Volume = 0;
        _host.Step();
        Assert.Equal(0, Mix(10).Max());
    }

    [Fact]
    public void A_paused_source_resumes_where_it_was()
    {
        var source = Play(Steady(0.5f));
        _host.Step();
        source.Pause();
        // Two seconds are longer than the one-second clip, so a pause that let time run on would
        // use it up.
        _host.StepSeconds(2);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Mix(2 * Rate).Max());

        source.Resume();
        Assert.True(source.IsPlaying);
        // One second of mix ends on the clip's last sample, which is heard only if the pause cost
        // none of the clip.
        Assert.Equal(0.5f, Mix(Rate)[^1]);
    }

    [Fact]
    public void Without_a_device_sounds_end_on_time_and_do_not_pile_up()
    {
        var source = Play(Steady(0.5f));
        var withoutClip = Play(null);
        // No samples are taken here, so the clip's one second is counted in host time: still
        // playing at 0.9 s, over at 1.1 s.
        _host.StepSeconds(0.9f);
        Assert.True(source.IsPlaying);
        Assert.False(withoutClip.IsPlaying);

        _host.StepSeconds(0.2f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Mix(10).Max());
    }

    [Fact]
    public void Many_copies_started_together_are_only_a_little_louder_than_one()
    {
        var clip = Steady(0.2f);
        for (var i = 0; i < 81; i++)
        {
            Play(clip);
        }

        _host.Step();
        // Plainly added, 81 copies at 0.2 would reach 16.2.
        Assert.InRange(Mix(100).Max(), 0.25f, 0.35f);
    }

    [Fact]
    public void A_loud_mix_is_turned_down_and_keeps_its_shape()
    {
        for (var i = 0; i < 5; i++)
        {
            Play(new AudioClip([0.8f, 0.4f]));
        }

        _host.Step();
        var mix = Mix(2);
        Assert.InRange(mix[0], 0.8f, 1);
        // Five times 0.8 is 4, far above full level. Index 2 is the left ear of the second frame,
        // which must stay at half of the first.
        Assert.Equal(mix[0] / 2, mix[2], tolerance: 0.001f);
    }

    [Theory]
    [InlineData("Broken.wav", "RIFF....WAVEfmt ....")]
    [InlineData("Broken.ogg", "This is no sound at all, however long it goes on for.")]
    public void A_damaged_file_is_an_error_that_names_it(string fileName, string contents)
    {
        using var library = new AssetLibrary(new MemoryContent { { fileName, contents } });
        Assert.Contains(fileName, Assert.Throws<ContentException>(() => library.Load<AudioClip>("Broken")).Message);
    }

    /// <summary>
    /// One second of a constant level, in which any change in the output comes from the mixer.
    /// </summary>
    private static AudioClip Steady(float level) => new([.. Enumerable.Repeat(level, Rate)]);

    private static AudioSource Play(AudioClip? clip)
    {
        var source = new SceneObject("Speaker").AddComponent<AudioSource>();
        source.Clip = clip;
        source.Play();
        return source;
    }

    /// <summary>
    /// Samples are interleaved, left then right, so frame n begins at index 2 * n.
    /// </summary>
    private float[] Mix(int frames)
    {
        var samples = new float[frames * AudioMixer.Channels];
        _host.Engine.Audio.Mix(samples);
        return samples;
    }
}
