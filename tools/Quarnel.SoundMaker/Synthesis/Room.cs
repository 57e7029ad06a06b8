namespace Quarnel.SoundMaker.Synthesis;

/// <summary>Reverberation: eight delay lines that feed each other and lose their treble on every trip.</summary>
internal sealed class Room
{
    private const double TrebleKept = 0.55;

    // Primes, so that the echoes do not line up into a pitch.
    private static readonly int[] DelayFrames = [601, 811, 1049, 1289, 1567, 1861, 2179, 2539];

    private readonly double[][] _lines = [.. DelayFrames.Select(frames => new double[frames])];
    private readonly double[] _echoes = new double[DelayFrames.Length];
    private readonly double[] _feedback;
    private int _clock;

    private Room(double ringSeconds)
    {
        _feedback = [.. DelayFrames.Select(frames => Decibels.ToGain(-60.0 * frames / Track.Frames(ringSeconds)))];
    }

    public static void Apply(Track track, double ringSeconds, double amount)
    {
        var room = new Room(ringSeconds);
        int frames = track.Left.Length;
        if (track.IsLoop)
        {
            // A loop starts in a room that still rings with its own ending.
            for (int i = frames - Track.Frames(2 * ringSeconds); i < frames; i++)
            {
                room.Next(track.Left[i], track.Right[i]);
            }
        }

        for (int i = 0; i < frames; i++)
        {
            (double left, double right) = room.Next(track.Left[i], track.Right[i]);
            track.Left[i] += (float)(amount * left);
            track.Right[i] += (float)(amount * right);
        }
    }

    private (double Left, double Right) Next(double left, double right)
    {
        Span<double> sides = [0, 0];
        for (int i = 0; i < _lines.Length; i++)
        {
            double arriving = _lines[i][_clock % _lines[i].Length] * _feedback[i];
            _echoes[i] += TrebleKept * (arriving - _echoes[i]);
            sides[i % 2] += _echoes[i];
        }

        // Taking twice the mean from every line mixes them without gaining or losing energy.
        double reflection = 2 * (sides[0] + sides[1]) / _lines.Length;
        for (int i = 0; i < _lines.Length; i++)
        {
            double input = i % 2 == 0 ? left : right;
            _lines[i][_clock % _lines[i].Length] = input + _echoes[i] - reflection;
        }

        _clock++;
        return (sides[0] / 2, sides[1] / 2);
    }
}
