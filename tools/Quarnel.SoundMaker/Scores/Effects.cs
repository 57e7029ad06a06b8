using Quarnel.SoundMaker.Synthesis;
using static Quarnel.SoundMaker.Synthesis.Instruments;

namespace Quarnel.SoundMaker.Scores;

/// <summary>
/// The named sounds. All use the notes C, D, E, G and A, which agree with each other and with the music.
/// Those that a move plays once for each tile are the quietest and shortest.
/// </summary>
internal static class Effects
{
    public static IEnumerable<(string Name, Track Sound)> RenderAll()
    {
        Func<Track>[] effects =
        [
            Button, CoinsPopButton, CubePress, CubePressError, IceBreak, Ball, Stone, Collectable,
            Bomb, Dynamite, ColorBomb, BoosterAward, ReachedGoal,
        ];
        return effects.Select(effect => (effect.Method.Name, effect()));
    }

    // A rounded wooden tick.
    private static Track Button() => new Track(0.22)
        .Add(Note(Pop, "G5"))
        .Add(Note(WoodBlock, "G4"), gain: 0.6)
        .FinishEffect(loudness: -23);

    // A few coins dropping on a pile.
    private static Track CoinsPopButton() => new Track(0.8)
        .Add(Note(Pop, "C5"), gain: 0.8)
        .AddRun(Glass, "G6 E6 A6 G6", at: 0.02, gap: 0.055, gain: 0.55)
        .Add(Note(Bell, "C7"), at: 0.24, gain: 0.45)
        .Add(Note(Bell, "C6"), at: 0.24, gain: 0.4)
        .FinishEffect(loudness: -20);

    // Two bubbles over a wooden note: the sound that the player hears most.
    private static Track CubePress() => new Track(0.3)
        .Add(Note(Pop, "C5"))
        .Add(Note(Pop, "G5"), at: 0.04, gain: 0.6)
        .Add(Note(Marimba, "C5"), gain: 0.2)
        .Add(Wave.Noise(2600, 1400, attack: 0.001, decay: 0.008), gain: 0.2)
        .FinishEffect(loudness: -20);

    // A gentle, falling "uh-uh".
    private static Track CubePressError() => new Track(0.42)
        .AddRun(Marimba, "E4 C4", at: 0, gap: 0.11, gain: 0.4)
        .AddRun(WoodBlock, "E4 C4", at: 0, gap: 0.11, gain: 1)
        .FinishEffect(loudness: -21);

    // A crack, then splinters.
    private static Track IceBreak() => new Track(0.5)
        .Add(Wave.Noise(5200, 3000, attack: 0.001, decay: 0.018), gain: 1.2)
        .Add(Wave.Noise(4200, 5500, attack: 0.002, decay: 0.04, seed: 2), at: 0.035, gain: 0.5)
        .AddRun(Glass, "E7 A6 D7", at: 0.005, gap: 0.034, gain: 0.4)
        .AddRun(Glass, "G6 C7", at: 0.13, gap: 0.06, gain: 0.2)
        .FinishEffect(loudness: -25, room: 0.2);

    // A rubber bounce and its smaller rebound.
    private static Track Ball() => new Track(0.45)
        .Add(Wave.Glide(Pitch.Of("G3"), Pitch.Of("G4"), slide: 0.03, decay: 0.06))
        .Add(Wave.Glide(Pitch.Of("E4"), Pitch.Of("E5"), slide: 0.025, decay: 0.04), at: 0.12, gain: 0.5)
        .Add(Wave.Noise(1500, 900, attack: 0.001, decay: 0.01), gain: 0.4)
        .FinishEffect(loudness: -20);

    // A knock, then pebbles.
    private static Track Stone() => new Track(0.45)
        .Add(Wave.Glide(260, Pitch.Of("C3"), slide: 0.015, decay: 0.04), gain: 0.7)
        .Add(Wave.Noise(1300, 450, attack: 0.002, decay: 0.05))
        .AddRun(WoodBlock, "A4 E5 C5 G4", at: 0.01, gap: 0.052, gain: 0.4)
        .FinishEffect(loudness: -21);

    private static Track Collectable() => new Track(0.9)
        .AddRun(Kalimba, "G5 A5 C6", at: 0, gap: 0.07, gain: 0.7)
        .Add(Note(Bell, "E6"), at: 0.21)
        .FinishEffect(loudness: -18, room: 0.2);

    // A rocket that zips along its line.
    private static Track Bomb() => new Track(0.7)
        .Add(Wave.Glide(300, Pitch.Of("G2"), slide: 0.02, decay: 0.06), gain: 0.8)
        .Add(Wave.Noise(400, 3600, attack: 0.07, decay: 0.11))
        .Add(Wave.Glide(Pitch.Of("G4"), Pitch.Of("G6"), slide: 0.12, decay: 0.11), at: 0.02, gain: 0.3)
        .FinishEffect(loudness: -18);

    // A cushioned boom with falling debris.
    private static Track Dynamite() => new Track(0.9)
        .Add(Wave.Glide(240, Pitch.Of("C2"), slide: 0.04, decay: 0.13), gain: 0.8)
        .Add(Wave.Noise(1700, 200, attack: 0.004, decay: 0.13), gain: 1.3)
        .AddRun(Marimba, "C3 G3", at: 0, gap: 0.01, gain: 0.25)
        .AddRun(WoodBlock, "A5 E5 G5 C5", at: 0.16, gap: 0.07, gain: 0.13)
        .FinishEffect(loudness: -16, room: 0.18);

    // A sweep up the whole scale that ends in sparks.
    private static Track ColorBomb() => new Track(1.3)
        .Add(Wave.Glide(200, Pitch.Of("C3"), slide: 0.03, decay: 0.12), gain: 0.7)
        .Add(Wave.Noise(700, 5500, attack: 0.25, decay: 0.14), gain: 0.35)
        .AddRun(Marimba, "C5 D5 E5 G5 A5 C6 D6 E6", at: 0, gap: 0.04, gain: 0.45)
        .AddRun(Bell, "G6 C7", at: 0.32, gap: 0.06, gain: 0.35)
        .AddRun(Glass, "E7 A6 D7 G6", at: 0.48, gap: 0.08, gain: 0.12)
        .FinishEffect(loudness: -17, room: 0.25);

    // Brief, because it repeats for every move left over.
    private static Track BoosterAward() => new Track(0.5)
        .Add(Note(Pop, "E5"))
        .AddRun(Kalimba, "G5 C6", at: 0.02, gap: 0.06, gain: 0.55)
        .Add(Note(Glass, "G6"), at: 0.14, gain: 0.25)
        .FinishEffect(loudness: -20);

    // A small fanfare.
    private static Track ReachedGoal() => new Track(1.3)
        .AddRun(Marimba, "C5 E5 G5", at: 0, gap: 0.085, gain: 0.7)
        .AddRun(Bell, "C6 E6 G6", at: 0.255, gap: 0.012, gain: 0.5)
        .Add(Note(Marimba, "C4"), at: 0.255, gain: 0.5)
        .FinishEffect(loudness: -17, room: 0.22);

    private static float[] Note(Instrument instrument, string note) => instrument(Pitch.Of(note), 0);
}
