namespace Quarnel.SoundMaker.Synthesis;

/// <summary>Note names. Everything is in C major, so there are no sharps or flats.</summary>
internal static class Pitch
{
    private const string Octave = "C.D.EF.G.A.B";

    /// <summary>The frequency in hertz of a note such as "A4".</summary>
    public static double Of(string note)
    {
        if (note is not [>= 'A' and <= 'G' and var letter, >= '0' and <= '8' and var octave])
        {
            throw new FormatException($"\"{note}\" is not a note.");
        }

        int semitonesAboveA4 = Octave.IndexOf(letter) - Octave.IndexOf('A') + 12 * (octave - '4');
        return 440 * Math.Pow(2, semitonesAboveA4 / 12.0);
    }

    /// <summary>The frequencies of notes separated by spaces.</summary>
    public static double[] OfEach(string notes) => [.. notes.Split(' ').Select(Of)];
}
