using Quarnel.SoundMaker.Synthesis;

namespace Quarnel.SoundMaker.Scores;

/// <summary>The chords of the songs, voiced close together below the melody so that they move smoothly.</summary>
internal static class Chords
{
    private const string ToneNames = "RV1234";

    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["C"] = "C3 G2 G3 C4 E4 G4",
        ["Dm7"] = "D3 A2 A3 C4 F4 A4",
        ["Em"] = "E2 B2 G3 B3 E4 G4",
        ["F"] = "F2 C3 A3 C4 F4 A4",
        ["Fmaj7"] = "F2 C3 A3 C4 E4 A4",
        ["G"] = "G2 D3 G3 B3 D4 G4",
        ["Gsus"] = "G2 D3 G3 C4 D4 G4",
        ["Am"] = "A2 E2 A3 C4 E4 A4",
    };

    /// <summary>The pitches that a step of a <see cref="Part"/> stands for under a chord.</summary>
    public static double[] Resolve(string step, string chord)
    {
        if (!ToneNames.Contains(step[0]))
        {
            return [Pitch.Of(step)];
        }

        double[] tones = Pitch.OfEach(Voicings[chord]);
        return [.. step.Select(tone => tones[ToneNames.IndexOf(tone)])];
    }
}
