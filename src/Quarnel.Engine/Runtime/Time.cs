namespace Quarnel.Engine;

/// <summary>The run's clocks, in seconds, and its calendar.</summary>
public static class Time
{
    /// <summary>The speed of game time: 1 is normal and 0 stands still.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0, value);
    }

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>The game time between two fixed steps.</summary>
    public static float FixedDelta => Engine.Clock.FixedDelta;

    /// <summary>Game time since the start.</summary>
    public static float Elapsed => (float)Clock.Scaled;

    /// <summary>The summed length of all frames, whatever the scale.</summary>
    public static float Unscaled => (float)Clock.Unscaled;

    /// <summary>Time since the start. Unlike the others, it also runs while the engine is paused.</summary>
    public static float Real => (float)Clock.Real;

    public static int FrameCount => Clock.Frame;

    /// <summary>The local date and time. Any thread may ask.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    /// <summary>
    /// Asks for a frame once this much game time has passed, for something of the game that falls due then, such as the
    /// next second of a countdown. While the picture stands still a host leaves frames out, and wakes for the earliest
    /// such moment, so that the timer keeps time. Ask in every frame until it is due; a routine's delay needs no asking.
    /// Without a running engine there is nothing to wake.
    /// </summary>
    public static void WakeIn(float seconds)
    {
        if (GameEngine.Running is { } engine && engine.Clock.Scale > 0)
        {
            engine.WakeIn(seconds / engine.Clock.Scale);
        }
    }

    /// <summary>As <see cref="WakeIn"/>, for time that runs whatever the time scale is.</summary>
    public static void WakeInUnscaled(float seconds) => GameEngine.Running?.WakeIn(seconds);

    private static Clock Clock => GameEngine.Current.Clock;

    private static TimeProvider Calendar => GameEngine.Current.Options.Calendar;
}
