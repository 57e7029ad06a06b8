using System.Collections;

namespace Quarnel.Engine.Scenes;

/// <summary>Work that a component spreads over frames. Another routine may yield it to wait for its end.</summary>
public sealed class Routine : Wait
{
    private readonly Component _owner;
    private readonly int _generation;
    private readonly Stack<IEnumerator> _steps = new();
    private Wait? _wait;
    private int _yieldedInFrame;
    private bool _isStopped;

    internal Routine(Component owner, IEnumerator steps)
    {
        _owner = owner;
        _generation = owner.RoutineGeneration;
        _isStopped = owner.IsDestroyed || !owner.SceneObject.IsActiveInHierarchy;
        _steps.Push(steps);
    }

    /// <summary>True once it has ended, failed or been stopped.</summary>
    public override bool IsDone => _isStopped || _generation != _owner.RoutineGeneration;

    public void Stop() => _isStopped = true;

    internal void Begin(int frame) => Run(frame, wait: null);

    /// <summary>The real seconds until the delay that it waits for ends, or infinity when it waits for no delay.</summary>
    internal double SecondsUntilDue(Clock clock) =>
        IsDone || _wait is null ? double.PositiveInfinity : _wait.SecondsLeft(clock);

    internal void Resume(int frame, bool endOfFrame)
    {
        var isDue = _wait == EndOfFrame ? endOfFrame : !endOfFrame && frame > _yieldedInFrame;
        if (isDue && !IsDone)
        {
            Run(frame, _wait);
        }
    }

    private void Run(int frame, Wait? wait)
    {
        try
        {
            if (wait?.IsDone ?? true)
            {
                _yieldedInFrame = frame;
                AdvanceToNextWait();
            }
        }
        catch (Exception exception)
        {
            Stop();
            EngineLog.Error(exception);
        }
    }

    private void AdvanceToNextWait()
    {
        while (!IsDone)
        {
            var steps = _steps.Peek();
            if (!steps.MoveNext())
            {
                _steps.Pop();
                _isStopped |= _steps.Count == 0;
            }
            else if (steps.Current is IEnumerator inner)
            {
                _steps.Push(inner);
            }
            else
            {
                _wait = steps.Current as Wait;
                _wait?.Begin();
                return;
            }
        }
    }
}
