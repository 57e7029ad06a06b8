/*
 * Turns a song's sections, chords and step patterns into one looped track. Perform sizes the track
 * from the number of chords, one to a bar, then PlayParts walks the sections and Play places each
 * note. The parts share one random generator, so their order affects the small variations in time
 * and gain.
 */
using Quarnel.SoundMaker.Synthesis;

namespace Quarnel.SoundMaker.Scores;

/// <summary>Plays a song into a loop, a little unevenly, as people would.</summary>
internal sealed class Band(Song song)
{
    private const double StrumSeconds = 0.011;
    private const double LatenessSeconds = 0.006;

    /// <summary>
    /// The fixed seed makes each performance of a song the same.
    /// </summary>
    private readonly Random _random = new(1);
    private readonly double _stepSeconds = 30 / song.Tempo;

    public static Track Perform(Song song)
    {
        var band = new Band(song);
        int bars = song.Form.Sum(section => section.Chords.Split(' ').Length);
        var track = new Track(band.TimeOf(bars * song.StepsPerBar), isLoop: true);
        band.PlayParts(track, part => !part.IsDry);
        // The room comes between the two passes, so that it does not touch the dry parts.
        Room.Apply(track, ringSeconds: 1.7, amount: 0.2);
        band.PlayParts(track, part => part.IsDry);
        return track.FinishLoop(song.Loudness);
    }

    private void PlayParts(Track track, Func<Part, bool> isChosen)
    {
        int firstStep = 0;
        foreach (Section section in song.Form)
        {
            string[] chords = section.Chords.Split(' ');
            foreach (Part part in section.Parts.Where(isChosen))
            {
                Play(track, part, chords, firstStep);
            }

            firstStep += chords.Length * song.StepsPerBar;
        }
    }

    private void Play(Track track, Part part, string[] chords, int firstStep)
    {
        string[] steps = ReadSteps(part, chords.Length);
        foreach ((int index, string step) in steps.Index().Where(each => each.Item is not ("." or "-")))
        {
            // A note lasts through the "-" steps after it, even into the next bar: "R - - ." gives
            // 3.
            int length = 1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count();
            double start = TimeOf(firstStep + index);
            double held = TimeOf(firstStep + index + length) - start;
            double gain = part.Gain * Accent(index) * (0.9 + 0.2 * _random.NextDouble());
            double at = start + LatenessSeconds * _random.NextDouble();
            foreach (double pitch in Chords.Resolve(step, chords[index / song.StepsPerBar]))
            {
                // The octave doubles or halves the pitch: 1 turns 220 into 440, and -1 into 110.
                track.Add(part.Instrument(Math.ScaleB(pitch, part.Octave), held), at, gain, part.Pan);
                at += StrumSeconds;
            }
        }
    }

    private string[] ReadSteps(Part part, int barCount)
    {
        string[][] bars = [.. part.Steps.Split('|').Select(Words)];
        // Written bars repeat to fill the section: two under four chords play as 0, 1, 0, 1, but
        // three under four are refused.
        if (barCount % bars.Length != 0 || bars.Any(bar => bar.Length != song.StepsPerBar))
        {
            throw new FormatException($"{song.Name}: this part does not fill its bars: {part.Steps}");
        }

        return [.. Enumerable.Range(0, barCount).SelectMany(bar => bars[bar % bars.Length])];
    }

    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Odd steps come late by the swing: at 0.2, steps 0, 1 and 2 start at 0, 1.2 and 2 step
    /// lengths.
    /// </summary>
    private double TimeOf(int step) => (step + step % 2 * song.Swing) * _stepSeconds;

    private double Accent(int step) => (step % song.StepsPerBar) switch
    {
        0 => 1,
        int inBar when inBar % 2 == 0 => 0.88,
        _ => 0.74,
    };
}
