namespace Quarnel.Bench.Outside;

/// <summary>How long a program is left alone before its processor's work is counted, and for how long it is.</summary>
/// <param name="Waking">How long the work is counted from an input on, in the seconds before decoration rests.</param>
internal sealed record RestSpan(TimeSpan After, TimeSpan Span, TimeSpan Waking)
{
    public static RestSpan For(bool isBrief) => isBrief
        ? new(TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1))
        : new(TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(8));
}
