namespace Quarnel.Engine.Animation;

/// <summary>Tweens, pauses and actions on one time line. Its parts follow its clock and stop with it.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Part)> _parts = [];
    private float _length;
    private float _lastStart;

    internal TweenSequence(EngineObject? owner)
        : base(owner)
    {
    }

    internal override float Duration => _length;

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenSequence Append(Tween part)
    {
        _lastStart = _length;
        return Join(part);
    }

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public TweenSequence Join(Tween part)
    {
        part.IsDriven = true;
        _parts.Add((_lastStart, part));
        _length = MathF.Max(_length, _lastStart + part.Duration);
        return this;
    }

    public TweenSequence AppendInterval(float seconds)
    {
        _lastStart = _length;
        _length += seconds;
        return this;
    }

    public TweenSequence AppendAction(Action action) => Append(Sequence(owner: null).OnComplete(action));

    // The scheduler does not list the parts, so they are found through their sequence.
    internal override void StopIf(Predicate<Tween> match)
    {
        base.StopIf(match);
        foreach (var (_, part) in _parts)
        {
            part.StopIf(match);
        }
    }

    private protected override void Apply(double time)
    {
        for (var i = 0; i < _parts.Count && !IsDone; i++)
        {
            _parts[i].Part.Seek(time - _parts[i].Start);
        }
    }
}
