namespace Framework;

/// <summary>Counts the frames of each period of real time.</summary>
public sealed class EFPSCounter
{
    private int FPSAccumulator;
    private float FPSNextPeriod;
    private float FPSMeasurePeriod = 1;
    private float lastUpdateTime;

    public int currentFPS { get; private set; } = 60;

    /// <summary>The milliseconds between the last two updates.</summary>
    public float deltaTime { get; private set; }

    public static EFPSCounter Create(float period = 1) => new() { FPSMeasurePeriod = period };

    /// <summary>Call once a frame. Periods count from the app's start, so a late counter first catches up.</summary>
    public void Update()
    {
        var now = Time.Real;
        FPSAccumulator++;
        deltaTime = (now - lastUpdateTime) * 1000;
        lastUpdateTime = now;
        if (now > FPSNextPeriod)
        {
            currentFPS = (int)(FPSAccumulator / FPSMeasurePeriod);
            FPSAccumulator = 0;
            FPSNextPeriod += FPSMeasurePeriod;
        }
    }
}
