using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Animation;

/// <summary>
/// A change that is spread over time. It starts by itself, on game time and linear unless told otherwise, and ends
/// without completing when its owner is destroyed. A routine may yield it.
/// </summary>
public abstract class Tween : Wait, IAnimated
{
    private readonly EngineObject? _owner;
    private Action? _onComplete;
    private double _elapsed;
    private bool _isUnscaled;
    private bool _isOver;

    private protected Tween(EngineObject? owner)
    {
        _owner = owner;
        Id = ++Scheduler.LastTweenId;
        Scheduler.Running.Add(this);
    }

    /// <summary>Unique in the run, and never 0.</summary>
    public int Id { get; }

    /// <summary>True once it has completed, been stopped or lost its owner.</summary>
    public override bool IsDone => _isOver || _owner is { IsDestroyed: true };

    /// <summary>Set for a part of a sequence, which moves it in the scheduler's place.</summary>
    internal bool IsDriven { get; set; }

    /// <summary>In seconds.</summary>
    internal abstract float Duration { get; }

    private protected Ease Ease { get; private set; }

    private static AnimationScheduler Scheduler => GameEngine.Current.Animations;

    /// <summary>
    /// Hands each number on the way to <paramref name="apply"/>. Without an owner it runs to its end.
    /// </summary>
    public static Tween Value(EngineObject? owner, float from, float to, float seconds, Action<float> apply) =>
        To(owner, () => from, apply, to, seconds);

    /// <summary>Moves a number on from the value that it has when the tween begins.</summary>
    public static Tween To(EngineObject? owner, Func<float> read, Action<float> write, float to, float seconds) =>
        new ValueTween<float>(owner, read, write, to, seconds, float.Lerp);

    public static TweenSequence Sequence(EngineObject? owner) => new(owner);

    /// <summary>Stops the tween with this id, if it still runs.</summary>
    public static void Stop(int id) => StopWhere(tween => tween.Id == id);

    /// <summary>Stops the tweens of an owner; for a scene object, those of its components too.</summary>
    public static void StopAll(EngineObject owner) =>
        StopWhere(tween => tween._owner == owner || (tween._owner as Component)?.SceneObject == owner);

    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Runs whatever the time scale is.</summary>
    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Ends the tween where it is, without completing it.</summary>
    public void Stop() => _isOver = true;

    bool IAnimated.Advance(Clock clock)
    {
        if (!IsDriven)
        {
            var step = _isUnscaled ? clock.UnscaledDelta : clock.Delta;
            _elapsed += step;
            Seek(_elapsed);
            if (step != 0)
            {
                VisibleChanges.Mark();
            }
        }

        return !IsDriven && !IsDone;
    }

    /// <summary>Moves forward to a time counted from the start, and completes when that is the end.</summary>
    internal void Seek(double time)
    {
        if (IsDone || time + Clock.Tolerance < 0)
        {
            return;
        }

        var hasArrived = time + Clock.Tolerance >= Duration;
        Apply(hasArrived ? Duration : Math.Max(0, time));
        if (hasArrived && !IsDone)
        {
            _isOver = true;
            _onComplete?.Invoke();
        }
    }

    internal virtual void StopIf(Predicate<Tween> match) => _isOver |= match(this);

    private protected abstract void Apply(double time);

    private static void StopWhere(Predicate<Tween> match)
    {
        foreach (var item in Scheduler.Running)
        {
            (item as Tween)?.StopIf(match);
        }
    }
}
