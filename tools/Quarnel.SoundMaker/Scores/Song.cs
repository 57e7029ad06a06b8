using Quarnel.SoundMaker.Synthesis;

namespace Quarnel.SoundMaker.Scores;

/// <summary>A loop, written in steps of half a beat. Swing delays every second step by that part of a step.</summary>
internal sealed record Song(string Name, double Tempo, int StepsPerBar, double Swing, double Loudness, Section[] Form);

/// <summary>A run of bars with one chord each, separated by spaces, and the parts that play over them.</summary>
internal sealed record Section(string Chords, params Part[] Parts);

/// <summary>
/// What one player does in a section. Bars are separated by "|" and repeat until the section ends. A step is a note
/// ("E5"), a hold ("-"), a rest ("."), or tones of the bar's chord: "R" its root and "V" its fifth in the bass,
/// "1" to "4" its voices from the lowest ("123" strums three).
/// </summary>
internal sealed record Part(Instrument Instrument, string Steps, double Gain, double Pan = 0, int Octave = 0)
{
    /// <summary>Bass and drums stay out of the reverberation, which they would muddy.</summary>
    public bool IsDry { get; init; }
}
