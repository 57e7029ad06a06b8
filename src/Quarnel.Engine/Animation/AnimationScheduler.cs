namespace Quarnel.Engine.Animation;

/// <summary>Something that moves with time while it is listed with the scheduler.</summary>
internal interface IAnimated
{
    /// <summary>Moves on by one frame. False takes it off the list.</summary>
    bool Advance(Clock clock);
}

/// <summary>Advances the running tweens and clips. What stands still is not listed and costs nothing.</summary>
internal sealed class AnimationScheduler(Clock clock)
{
    public List<IAnimated> Running { get; } = [];

    public int LastTweenId { get; set; }

    public void Advance()
    {
        // What a callback starts meanwhile is appended, and begins in the next frame.
        var due = Running.Count;
        var kept = 0;
        for (var i = 0; i < due; i++)
        {
            var item = Running[i];
            if (TryAdvance(item))
            {
                Running[kept++] = item;
            }
        }

        Running.RemoveRange(kept, due - kept);
    }

    private bool TryAdvance(IAnimated item)
    {
        try
        {
            return item.Advance(clock);
        }
        catch (Exception exception)
        {
            // A tween that failed is over. A clip stays listed and goes on in the next frame.
            EngineLog.Error(exception);
            (item as Tween)?.Stop();
            return true;
        }
    }
}
