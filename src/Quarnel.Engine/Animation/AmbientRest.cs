using Quarnel.Engine.Rendering;

namespace Quarnel.Engine.Animation;

/// <summary>
/// Looping decoration rests once nobody has touched the game for a while, so that a still screen needs no new frames.
/// The next input brings it back in that very frame. What answers the player never rests.
/// </summary>
internal sealed class AmbientRest
{
    private readonly List<ClipPlayer> _held = [];
    private double _sinceInput;

    public bool IsResting { get; private set; }

    /// <summary>Seconds of real time since the last frame that brought input.</summary>
    public double SinceInput => _sinceInput;

    /// <summary>Keeps a player that has stopped for the rest, to start it again at the next input.</summary>
    public void Hold(ClipPlayer player) => _held.Add(player);

    /// <summary>Counts the time of a frame that brings no input; one that does wakes the ambience.</summary>
    public void Advance(float realSeconds, bool hasInput)
    {
        if (hasInput)
        {
            Wake();
            return;
        }

        _sinceInput += realSeconds;
        IsResting = _sinceInput >= Ambience.RestAfterSeconds;
    }

    public void Wake()
    {
        _sinceInput = 0;
        if (!IsResting)
        {
            return;
        }

        IsResting = false;
        VisibleChanges.Mark();
        foreach (var player in _held)
        {
            player.Resume();
        }

        _held.Clear();
    }
}
