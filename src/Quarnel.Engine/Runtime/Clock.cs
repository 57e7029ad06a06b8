namespace Quarnel.Engine;

/// <summary>The clocks of one run, in seconds. They move only when the host steps the engine.</summary>
internal sealed class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>Frame times are floats, so a sum of them can fall just short of a round deadline.</summary>
    public const double Tolerance = 1e-4;

    // After a stall the game goes on from where it was instead of leaping ahead.
    private const float LongestScaledFrame = 1 / 3f;

    private double _fixedTime;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Scaled { get; private set; }

    public double Unscaled { get; private set; }

    public double Real { get; private set; }

    public int Frame { get; private set; }

    public void AdvanceRealTime(float seconds) => Real += seconds;

    public void AdvanceFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = MathF.Min(seconds, LongestScaledFrame) * Scale;
        Unscaled += UnscaledDelta;
        Scaled += Delta;
    }

    public bool TryTakeFixedStep()
    {
        if (_fixedTime + FixedDelta > Scaled + Tolerance)
        {
            return false;
        }

        _fixedTime += FixedDelta;
        return true;
    }
}
