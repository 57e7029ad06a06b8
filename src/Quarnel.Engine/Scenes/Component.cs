using System.Collections;

namespace Quarnel.Engine.Scenes;

/// <summary>A piece of behaviour or data on a scene object. Its life cycle is in Component.LifeCycle.cs.</summary>
public abstract partial class Component : EngineObject
{
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The name of the scene object.</summary>
    public sealed override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    /// <inheritdoc cref="SceneObject.GetComponent{T}"/>
    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    /// <inheritdoc cref="SceneObject.RequireComponent{T}"/>
    public T RequireComponent<T>()
        where T : class => SceneObject.RequireComponent<T>();

    /// <summary>
    /// Runs a routine up to its first wait, and the rest in later frames. It ends early when the scene object is
    /// deactivated or this component is destroyed; on an inactive object it does not run at all.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => GameEngine.Current.Routines.Start(this, steps);

    /// <summary>Runs an action after some game time, as a routine of this component.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Removes this component alone from its object, at the end of the frame.</summary>
    public void DestroyComponent()
    {
        if (this is Transform)
        {
            throw new InvalidOperationException("A scene object cannot lose its transform.");
        }

        IsDoomed = true;
        GameEngine.Current.Graph.DestroyLater(this, 0);
    }
}
