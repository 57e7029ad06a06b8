namespace Quarnel.Engine.Bridge;

/// <summary>Work for Java to run, on a thread of its choice.</summary>
public sealed class JavaRunnable(Action work) : JavaProxy("java.lang.Runnable")
{
    public void run() => work();
}
