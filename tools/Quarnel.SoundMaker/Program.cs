/*
 * Renders the effects as one-channel WAVE files into Sounds, and the two songs as stereo Ogg files
 * into Music, below an existing content directory. It returns 0 when done, 1 when writing or
 * encoding fails and 2 for wrong arguments.
 */
using System.ComponentModel;
using Quarnel.SoundMaker.Output;
using Quarnel.SoundMaker.Scores;
using Quarnel.SoundMaker.Synthesis;

if (args is not [string content] || !Directory.Exists(content))
{
    Console.Error.WriteLine("Usage: dotnet run -c Release --project tools/Quarnel.SoundMaker -- CONTENT_DIRECTORY");
    return 2;
}

try
{
    // RenderAll is lazy: each effect is rendered just before it is written.
    foreach ((string name, Track sound) in Effects.RenderAll())
    {
        AudioFiles.WriteWave(Path.Combine(content, "Sounds", name + ".wav"), sound.Left);
        Report(name, sound);
    }

    foreach (Song song in new[] { MapTheme.Song, GameTheme.Song })
    {
        Track loop = Band.Perform(song);
        AudioFiles.WriteOgg(Path.Combine(content, "Music", song.Name + ".ogg"), loop);
        Report(song.Name, loop);
    }

    return 0;
}
catch (Exception error) when (error is IOException or Win32Exception)
{
    // Process.Start throws a Win32Exception when it cannot start oggenc.
    Console.Error.WriteLine($"{error.Message} (The music needs oggenc, from the package vorbis-tools.)");
    return 1;
}

static void Report(string name, Track track)
{
    Console.WriteLine($"{name,-16}{track.Seconds,7:F2} s   peak {Decibels.FromGain(track.Peak()),5:F1} dB");
}
