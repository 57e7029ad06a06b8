namespace Quarnel.Engine.Scenes;

/// <summary>
/// Something that a routine yields in order to wait for it. A routine may also yield null, to wait one frame, or an
/// enumerator, to run that as a part of itself.
/// </summary>
public abstract class Wait
{
    /// <summary>Resumes after the after-frame hooks.</summary>
    public static Wait EndOfFrame { get; } = new FrameEnd();

    /// <summary>Asked once a frame, from the frame after the yield.</summary>
    public abstract bool IsDone { get; }

    /// <summary>Waits for game time, counted from each yield.</summary>
    public static Wait Seconds(float seconds) => new Delay(seconds, isReal: false);

    /// <summary>Waits for real time, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new Delay(seconds, isReal: true);

    internal virtual void Begin()
    {
    }

    /// <summary>The real seconds until it is done, as far as the clock alone decides that; else infinity.</summary>
    internal virtual double SecondsLeft(Clock clock) => double.PositiveInfinity;

    private sealed class Delay(float seconds, bool isReal) : Wait
    {
        private double _due;

        public override bool IsDone => Now + Clock.Tolerance >= _due;

        private double Now => isReal ? GameEngine.Current.Clock.Real : GameEngine.Current.Clock.Scaled;

        internal override void Begin() => _due = Now + seconds;

        internal override double SecondsLeft(Clock clock) => isReal
            ? _due - clock.Real
            : clock.Scale > 0 ? (_due - clock.Scaled) / clock.Scale : double.PositiveInfinity;
    }

    private sealed class FrameEnd : Wait
    {
        public override bool IsDone => true;
    }
}
