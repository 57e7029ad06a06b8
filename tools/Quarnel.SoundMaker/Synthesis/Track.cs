namespace Quarnel.SoundMaker.Synthesis;

/// <summary>A stereo recording to add notes to. On a loop, what runs past the end comes in at the start.</summary>
internal sealed class Track(double seconds, bool isLoop = false)
{
    public const int SampleRate = 44100;

    public float[] Left { get; } = new float[Frames(seconds)];

    public float[] Right { get; } = new float[Frames(seconds)];

    public bool IsLoop => isLoop;

    public double Seconds => seconds;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Adds a note at a time in seconds. Pan runs from -1 (left) to 1 (right).</summary>
    public Track Add(float[] note, double at = 0, double gain = 1, double pan = 0)
    {
        double angle = (pan + 1) * Math.PI / 4;
        float leftGain = (float)(gain * Math.Cos(angle));
        float rightGain = (float)(gain * Math.Sin(angle));
        int start = Frames(at);
        int count = isLoop ? note.Length : Math.Min(note.Length, Left.Length - start);
        for (int i = 0; i < count; i++)
        {
            int frame = (start + i) % Left.Length;
            Left[frame] += note[i] * leftGain;
            Right[frame] += note[i] * rightGain;
        }

        return this;
    }

    /// <summary>Adds notes one after another, <paramref name="gap"/> seconds apart.</summary>
    public Track AddRun(Instrument instrument, string notes, double at, double gap, double gain)
    {
        foreach ((int index, double pitch) in Pitch.OfEach(notes).Index())
        {
            Add(instrument(pitch, gap), at + index * gap, gain);
        }

        return this;
    }

    public double Peak() => Left.Concat(Right).Max(Math.Abs);
}
