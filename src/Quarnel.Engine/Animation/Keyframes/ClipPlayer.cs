using Quarnel.Engine.Content;
using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Animation;

/// <summary>
/// A component that plays the clips of a set on the objects below it. It costs nothing while it is still.
/// </summary>
public abstract class ClipPlayer : Component, IAnimated
{
    private bool _isScheduled;

    [Authored]
    public AnimationSet? Animations { get; set; }

    [Authored]
    public float Speed { get; set; } = 1;

    [Authored]
    public bool UseUnscaledTime { get; set; }

    private protected abstract bool IsMoving { get; }

    /// <summary>Whether all that it plays now is looping decoration, which rests with the ambience.</summary>
    private protected abstract bool IsDecoration { get; }

    /// <summary>Moves on by some seconds and poses the objects. The engine calls this each frame.</summary>
    public abstract void Advance(float seconds);

    /// <summary>Starts again what stopped for the rest of the ambience.</summary>
    internal abstract void Resume();

    bool IAnimated.Advance(Clock clock)
    {
        if (IsActiveAndEnabled)
        {
            var seconds = (UseUnscaledTime ? clock.UnscaledDelta : clock.Delta) * Speed;
            using (VisibleChanges.Ambient(IsDecoration))
            {
                Advance(seconds);
                if (seconds != 0)
                {
                    VisibleChanges.Mark();
                }
            }
        }

        return _isScheduled = IsActiveAndEnabled && IsMoving;
    }

    /// <summary>Whether looping decoration rests now, because nobody has touched the game for a while.</summary>
    private protected static bool IsAmbienceResting => GameEngine.Current.Ambience.IsResting;

    private protected void Schedule()
    {
        if (!_isScheduled && IsActiveAndEnabled && IsMoving)
        {
            _isScheduled = true;
            GameEngine.Current.Animations.Running.Add(this);
        }
    }

    private protected AnimationClip RequireClip(string name) =>
        Animations?.Find(name) ?? throw new ContentException($"\"{SceneObject.Path}\" has no animation \"{name}\".");
}
