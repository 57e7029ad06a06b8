namespace Quarnel.Engine.Animation;

/// <summary>One playing of a clip: how far it has come, and which of its events it has passed.</summary>
internal struct Playhead(AnimationClip clip, bool loops)
{
    private int _nextEvent;

    public AnimationClip Clip { get; } = clip;

    public bool Loops { get; } = loops;

    /// <summary>Seconds into the current pass.</summary>
    public float Time { get; set; }

    public readonly bool IsAtEnd => Time + Clock.Tolerance >= Clip.Length;

    /// <summary>The time to pose for: the very end once that is reached.</summary>
    public readonly float PoseTime => IsAtEnd ? Clip.Length : Time;

    /// <summary>Gives the next event that has come due, once each pass.</summary>
    public bool TryTakeEvent(out string name)
    {
        var isDue = _nextEvent < Clip.Events.Length && Clip.Events[_nextEvent].Time <= PoseTime;
        name = isDue ? Clip.Events[_nextEvent++].Name : "";
        return isDue;
    }

    /// <summary>Begins the next pass with the time that ran over.</summary>
    public void Wrap()
    {
        Time = Clip.Length > 0 ? MathF.Max(0, Time - Clip.Length) % Clip.Length : 0;
        _nextEvent = 0;
    }
}
