using Framework;

namespace Quarnel.App.Devtools.Scheduling;

/// <summary>One thread that runs queued actions in passes, in their order. What they throw is dropped.</summary>
public sealed class BackgroundWorker : CSingleton<BackgroundWorker>
{
    private const int PauseMilliseconds = 60;

    private readonly Lock _pendingLock = new();
    private List<BackgroudDelegate> PendingWork = [];
    private List<BackgroudDelegate> WorkingList = [];
    private Thread? WorkingThread;
    private volatile bool bRequestExit;

    public delegate void BackgroudDelegate();

    public int ThreadID { get; private set; }

    public override void Init()
    {
        base.Init();

        // A background thread, so that a worker that nobody destroys does not keep the process alive.
        WorkingThread = new Thread(Work) { Name = nameof(BackgroundWorker), IsBackground = true };
        ThreadID = WorkingThread.ManagedThreadId;
        WorkingThread.Start();
    }

    /// <summary>Waits for the current pass. Actions that were queued after it began are not run.</summary>
    public override void UnInit()
    {
        base.UnInit();
        bRequestExit = true;
        WorkingThread?.Join();
        WorkingThread = null;
    }

    /// <summary>May be called on any thread.</summary>
    public void AddBackgroudOperation(BackgroudDelegate operation)
    {
        lock (_pendingLock)
        {
            PendingWork.Add(operation);
        }
    }

    private static void RunQuietly(BackgroudDelegate operation)
    {
        try
        {
            operation();
        }
        catch (Exception)
        {
            // One failed action must not cost the others their turn.
        }
    }

    private void Work()
    {
        while (!bRequestExit)
        {
            lock (_pendingLock)
            {
                (PendingWork, WorkingList) = (WorkingList, PendingWork);
            }

            WorkingList.ForEach(RunQuietly);
            WorkingList.Clear();
            Thread.Sleep(PauseMilliseconds);
        }
    }
}
