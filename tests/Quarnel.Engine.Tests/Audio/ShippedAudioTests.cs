using Quarnel.Engine.Audio;
using Quarnel.Engine.Content;
using Quarnel.Engine.Hosting;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Tests.Audio;

/// <summary>Measures the shipped files as they come out of the mixer.</summary>
public sealed class ShippedAudioTests : IDisposable
{
    private readonly HeadlessHost _host = new(new EngineOptions { Content = ContentFolder.Shipped });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_sound_is_audible_has_headroom_and_starts_and_ends_at_rest()
    {
        var files = ContentFolder.Shipped.FileNames.Where(name => name.StartsWith("Sounds/", StringComparison.Ordinal));
        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            var (samples, _) = Record(Path.ChangeExtension(file, null), loop: false);
            Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.8f);
            Assert.InRange(samples.Average(), -0.001f, 0.001f);
            Assert.InRange(samples[0], -0.001f, 0.001f);
            Assert.InRange(samples.Last(sample => sample != 0), -0.001f, 0.001f);
        });
    }

    [Theory]
    [InlineData("Music/Map")]
    [InlineData("Music/Game")]
    public void Music_has_headroom_and_loops_on_time_without_a_click(string path)
    {
        var (samples, seam) = Record(path, loop: true);
        Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.5f);
        Assert.Equal(samples[..1000], samples[seam..(seam + 1000)]);

        // A click is a sudden bend in the wave. The one at the seam must be like those that lead up to it.
        float Bend(int i) => Math.Abs(samples[i] - 2 * samples[i - 2] + samples[i - 4]);
        var usual = Enumerable.Range(seam - 2000, 2000).Max(Bend);
        Assert.InRange(Enumerable.Range(seam, 4).Max(Bend), 0, usual + 0.003f);
    }

    /// <summary>Plays a clip to a little past its end, which is at the index that is returned.</summary>
    private (float[] Samples, int End) Record(string path, bool loop)
    {
        var clip = Assets.Load<AudioClip>(path)!;
        var source = new SceneObject("Speaker").AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        source.Play();
        _host.Step();

        var end = (int)Math.Round((double)clip.Length * AudioMixer.SampleRate) * AudioMixer.Channels;
        var samples = new float[end + 1000];
        _host.Engine.Audio.Mix(samples);
        return (samples, end);
    }
}
