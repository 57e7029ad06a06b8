using Quarnel.Engine.Content;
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

    /// <summary>Moves on by some seconds and poses the objects. The engine calls this each frame.</summary>
    public abstract void Advance(float seconds);

    bool IAnimated.Advance(Clock clock)
    {
        if (IsActiveAndEnabled)
        {
            Advance((UseUnscaledTime ? clock.UnscaledDelta : clock.Delta) * Speed);
        }

        return _isScheduled = IsActiveAndEnabled && IsMoving;
    }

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
