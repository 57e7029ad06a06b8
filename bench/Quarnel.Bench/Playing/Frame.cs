namespace Quarnel.Bench.Playing;

/// <summary>What a frame cost, from its input to the swap of buffers, and how much of that was not drawing.</summary>
internal readonly record struct Frame(double Milliseconds, double UpdateMilliseconds);
