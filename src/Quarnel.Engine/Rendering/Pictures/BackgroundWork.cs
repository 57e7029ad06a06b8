namespace Quarnel.Engine.Rendering;

/// <summary>Runs preparations in order, one at a time, so that they never crowd out the main thread.</summary>
internal static class BackgroundWork
{
    private static readonly TaskFactory Factory = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    public static Task Run(Action work, CancellationToken cancellation = default)
    {
        return Factory.StartNew(work, cancellation);
    }
}
