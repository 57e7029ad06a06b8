/*
 * Sets out a looping tune as data: it builds strings and records that are read through Song, and
 * renders no sound itself. A chord string names one chord a bar for eight bars, and a tune string
 * gives eight steps for each of those bars. Shorter accompaniment patterns repeat beneath them,
 * and Song combines all of these into seven sections. Static members are set in the order they are
 * written, so a part must stand above whatever uses it and Song must stay last.
 */
using static Quarnel.SoundMaker.Scores.Percussion;
using static Quarnel.SoundMaker.Synthesis.Instruments;

namespace Quarnel.SoundMaker.Scores;

/// <summary>The board: a light shuffle with gaps in its tune, where the sounds of play have room.</summary>
internal static class GameTheme
{
    private const string QuestionChords = "C Am F G C Am Dm7 G";
    private const string Question = """
        E5 .  G5 E5 .  C5 D5 .  | E5 .  .  C5 A4 -  .  .  | A4 .  C5 A4 .  F5 E5 .  | D5 -  -  .  .  .  G4 .  |
        E5 .  G5 E5 .  C5 D5 E5 | A5 .  .  G5 E5 -  .  .  | F5 .  E5 D5 .  A4 C5 .  | D5 -  -  .  .  .  .  .
        """;

    private const string AnswerChords = "C Am F G F G C C";
    private const string Answer = """
        E5 .  G5 E5 .  C5 D5 .  | E5 .  .  G5 A5 -  .  .  | C6 .  A5 F5 .  G5 A5 .  | G5 -  -  .  .  .  D5 E5 |
        F5 .  A5 F5 .  C5 A4 .  | B4 .  D5 G5 .  E5 D5 .  | C5 -  -  -  .  .  .  .  | .  .  .  .  .  .  .  .
        """;

    private const string BridgeChords = "F G Em Am Dm7 Em F G";
    private const string Bridge = """
        A4 -  -  C5 F5 -  E5 -  | D5 -  -  -  -  .  B4 D5 | E5 -  -  G5 E5 -  D5 -  | C5 -  -  -  -  .  .  .  |
        D5 -  -  F5 A5 -  F5 -  | G5 -  -  E5 B4 -  -  .  | A4 -  C5 -  F5 -  A5 -  | G5 -  -  -  -  -  .  .
        """;

    private const string ThinkingChords = "Am Fmaj7 C G Am Fmaj7 Dm7 Gsus";
    private const string Thinking = """
        .  .  E5 .  A5 .  .  .  | .  .  G5 E5 C5 .  .  .  | .  .  E5 .  G5 .  .  .  | .  .  E5 D5 B4 .  .  .  |
        .  .  E5 .  A5 .  C6 .  | .  .  A5 G5 E5 .  .  .  | .  .  F5 .  D5 .  C5 .  | D5 .  .  .  .  .  .  .
        """;

    /// <summary>
    /// Digits pick voices of the bar's chord, so one string fits both the Question and the Answer
    /// chords. Its last bar climbs through the bar that Answer leaves empty.
    /// </summary>
    private const string Replies = """
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  3  4  | .  .  .  .  .  .  .  .  | .  .  4  3  2  .  .  .  |
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  1  2  3  4  .  .
        """;

    private static readonly Part Bounce = new(Bass, "R - . . V - . . | R - . R V - . .", 0.34) { IsDry = true };
    /// <summary>
    /// The copy keeps the instrument, the pan and IsDry of Bounce, so a change to those there
    /// reaches this part too.
    /// </summary>
    private static readonly Part LongRoots = Bounce with { Steps = "R - - - - . V .", Gain = 0.3 };
    private static readonly Part OffBeats = new(Marimba, ". . 123 . . . 123 . | . . 123 . . 23 . .", 0.14, Pan: -0.4);
    /// <summary>
    /// Shares its pan with OffBeats, and no section plays both.
    /// </summary>
    private static readonly Part Ripples = new(Kalimba, "1 3 2 4 . 3 2 .", 0.17, Pan: -0.4);
    /// <summary>
    /// Pad sounds for 0.35 s past its hold, so each chord fades out under the 0.4 s rise of the
    /// next.
    /// </summary>
    private static readonly Part Bed = new(Pad, "123 - - - - - - -", 0.05, Pan: 0.3);
    private static readonly Part Chimes = new(Bell, Replies, 0.17, Pan: 0.5, Octave: 1);
    private static readonly Part Clock = new(WoodBlock, ". . G5 . . . C5 . | . . G5 . . G5 C5 .", 0.1, Pan: 0.4);
    /// <summary>
    /// One part, with one hit counter inside it, serves six sections, so the noise seeds run on
    /// instead of starting again in each.
    /// </summary>
    private static readonly Part Shuffle = Shaker("x . x x x . x x");
    private static readonly Part Pulse = Kick("x . . . x . . .");
    private static readonly Part Backbeat = Brush(". . x . . . x .");

    /// <summary>
    /// A step lasts 60 / 105 / 2 = 0.286 s, so 56 bars of 8 steps take 128 s. Swing moves every
    /// second step, such as the shaker's fourth and eighth, by 0.22 of that, about 0.063 s. The
    /// closing G leads back to the opening C.
    /// </summary>
    public static Song Song { get; } = new("Game", Tempo: 105, StepsPerBar: 8, Swing: 0.22, Loudness: -27,
    [
        new(QuestionChords, new(Marimba, Question, 0.5, 0.1), Bounce, OffBeats, Shuffle),
        new(AnswerChords, new(Marimba, Answer, 0.5, 0.1), Chimes, Bounce, OffBeats, Shuffle, Pulse, Backbeat),
        new(BridgeChords, new(Ocarina, Bridge, 0.3, 0.15), LongRoots, Ripples, Shuffle, Backbeat),
        new(QuestionChords, new(Kalimba, Question, 0.4, 0.1), Chimes, Bounce, OffBeats, Bed, Shuffle, Pulse),
        new(AnswerChords, new(Kalimba, Answer, 0.4, 0.1), Bounce, OffBeats, Bed, Shuffle, Pulse, Backbeat),
        new(ThinkingChords, new(Bell, Thinking, 0.3, 0.2), LongRoots, Bed, Clock),
        new(BridgeChords, new(Marimba, Bridge, 0.46, 0.1), Bounce, Ripples, Bed, Shuffle, Pulse, Clock),
    ]);
}
