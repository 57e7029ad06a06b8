using System.Collections;

namespace Quarnel.App.Devtools.Scheduling;

/// <summary>A routine that is stepped by hand. Entering a nested body takes a step, and so does leaving it.</summary>
public sealed class CRoutine(IEnumerator body)
{
    private readonly Stack<IEnumerator> mExcetionStack = new([body]);

    /// <summary>What is left of the current wait.</summary>
    private int nMillSeconds;

    public object? Current => mExcetionStack.TryPeek(out var top) ? top.Current : null;

    /// <summary>False once the outermost body has ended.</summary>
    public bool MoveNext(int nDeltaTimeMS)
    {
        if (nMillSeconds > 0)
        {
            nMillSeconds -= nDeltaTimeMS;
            return true;
        }

        if (!mExcetionStack.Peek().MoveNext())
        {
            return mExcetionStack.Count > 1 && mExcetionStack.TryPop(out _);
        }

        switch (Current)
        {
            case IEnumerator nested:
                mExcetionStack.Push(nested);
                break;
            case CWaitForMillSeconds wait:
                nMillSeconds = wait.m_interval - nDeltaTimeMS;
                break;
        }

        return true;
    }

    public void Reset() => throw new NotSupportedException("This Operation Is Not Supported.");
}
