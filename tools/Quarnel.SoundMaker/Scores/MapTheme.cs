/*
 * Describes a looping waltz as data, with six steps, or three beats, to a bar. Each tune string is
 * written for the eight chords of the string above it, so the two must change together and keep
 * the same number of bars. The accompaniment patterns last one or two bars and repeat to fill a
 * section. Song reads all the parts when the class is initialised, so they must be declared before
 * it.
 */
using static Quarnel.SoundMaker.Scores.Percussion;
using static Quarnel.SoundMaker.Synthesis.Instruments;

namespace Quarnel.SoundMaker.Scores;

/// <summary>The home screen and the map: a strolling music-box waltz.</summary>
internal static class MapTheme
{
    private const string QuestionChords = "C Em F C Dm7 Am F G";
    private const string Question = """
        E5 -  -  G5 C6 -  | B5 -  G5 -  E5 -  | A5 -  -  G5 F5 -  | G5 -  -  -  .  .  |
        F5 -  -  E5 D5 -  | E5 -  A5 -  C5 -  | A4 -  C5 -  F5 E5 | D5 -  -  -  .  .
        """;

    private const string AnswerChords = "C Em F C Dm7 G C C";
    private const string Answer = """
        E5 -  -  G5 C6 -  | B5 -  G5 A5 B5 -  | C6 -  -  A5 F5 A5 | G5 -  E5 -  C5 -  |
        D5 -  F5 -  A5 -  | G5 -  -  F5 D5 -  | C5 -  -  -  -  -  | .  .  .  .  .  .
        """;

    private const string ValleyChords = "Am Em F C Dm7 Am Dm7 G";
    private const string Valley = """
        A4 -  -  -  C5 -  | B4 -  -  -  G4 -  | A4 -  C5 -  F5 -  | E5 -  -  -  .  .  |
        F5 -  -  -  A5 -  | E5 -  -  D5 C5 -  | D5 -  E5 -  F5 -  | D5 -  -  -  .  .
        """;

    private const string HilltopChords = "F G Em Am Dm7 F Gsus G";
    private const string Hilltop = """
        C5 -  -  -  F5 -  | D5 -  -  -  G5 -  | E5 -  G5 -  B5 -  | A5 -  -  G5 E5 -  |
        F5 -  -  -  A5 -  | C6 -  A5 -  F5 -  | G5 -  -  -  -  -  | D5 -  -  -  .  .
        """;

    private const string RestChords = "Fmaj7 C Fmaj7 C Am Em F G";
    private const string Rest = """
        E6 -  -  -  C6 -  | G5 -  -  -  -  -  | A5 -  C6 -  E6 -  | G5 -  -  -  -  -  |
        C6 -  -  -  A5 -  | B5 -  -  -  G5 -  | A5 -  -  -  F5 -  | D5 -  -  -  .  .
        """;

    /// <summary>
    /// Mixes fixed notes with chord voices. E6 and C6 suit the C chord in the fourth bar of
    /// QuestionChords, so this string would need new notes over other chords, while 2, 3 and 4
    /// follow whatever chord they meet.
    /// </summary>
    private const string Echoes = """
        .  .  .  .  .  .  | .  .  .  .  .  .  | .  .  .  .  .  .  | .  .  E6 .  C6 .  |
        .  .  .  .  .  .  | .  .  .  .  .  .  | .  .  .  .  .  .  | .  .  2  3  4  .
        """;

    private static readonly Part Roots = new(Bass, "R - - - . . | R - - - V -", 0.3) { IsDry = true };
    /// <summary>
    /// Strums on the second and third beats, steps 3 and 5, and leaves the first beat to Roots.
    /// Ripples takes over at the same pan in the sections without it.
    /// </summary>
    private static readonly Part Waltz = new(Marimba, ". . 123 . 23 .", 0.15, Pan: -0.35);
    private static readonly Part Ripples = new(Kalimba, "1 2 3 4 3 2", 0.17, Pan: -0.35);
    private static readonly Part Bed = new(Pad, "123 - - - - -", 0.05, Pan: 0.3);
    private static readonly Part Chimes = new(Bell, "4 . . . . . | . . . . 3 .", 0.11, Pan: 0.5, Octave: 1);
    private static readonly Part Sway = Shaker(". . x . x . | . . x x x .");

    /// <summary>
    /// A step lasts 60 / 120 / 2 = 0.25 s, so 56 bars of 6 steps take 84 s, and swing shifts every
    /// second step by 0.02 s. The sixth section gives Answer to two instruments at once: the bell
    /// rings out by itself, while the ocarina sustains the holds. The last section swaps only the
    /// steps of Roots and so keeps its gain and dryness.
    /// </summary>
    public static Song Song { get; } = new("Map", Tempo: 120, StepsPerBar: 6, Swing: 0.08, Loudness: -26,
    [
        new(QuestionChords, new(Kalimba, Question, 0.44, 0.1), Roots, Waltz),
        new(AnswerChords, new(Kalimba, Answer, 0.44, 0.1), Roots, Waltz, Bed, Sway),
        new(ValleyChords, new(Ocarina, Valley, 0.36, 0.15), Roots, Ripples, Sway),
        new(HilltopChords, new(Ocarina, Hilltop, 0.36, 0.15), Roots, Ripples, Bed, Chimes, Sway, Kick("x . . . . .")),
        new(QuestionChords, new(Marimba, Question, 0.52, 0.1), new(Bell, Echoes, 0.16, 0.5), Roots, Waltz, Bed, Sway),
        new(AnswerChords, new(Bell, Answer, 0.34, 0.2), new(Ocarina, Answer, 0.2, -0.1, -1), Roots, Waltz, Sway),
        new(RestChords, new(Bell, Rest, 0.26, 0.2), Roots with { Steps = "R - - - - ." }, Ripples, Bed),
    ]);
}
