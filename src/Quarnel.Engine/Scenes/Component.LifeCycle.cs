using Quarnel.Engine.Content;
using Quarnel.Engine.Rendering;

namespace Quarnel.Engine.Scenes;

// wake -> enable -> start -> (fixed step, frame, after-frame)* -> disable -> destroy
// When a tree becomes active, all its components wake, parents first, before the first one is enabled.
// An exception in a hook is logged, and everything else goes on.
public abstract partial class Component
{
    /// <summary>A disabled component still wakes, but gets no other hook until it is enabled.</summary>
    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            UpdateEnabled();
        }
    } = true;

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool IsAwake { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>One bit for each list of the hook scheduler that holds this component.</summary>
    internal int ListedHooks { get; set; }

    /// <summary>Routines that were started under an earlier number have been stopped.</summary>
    internal int RoutineGeneration { get; private set; }

    private bool IsDoomed { get; set; }

    internal void WakeIfDue()
    {
        if (!IsAwake && !IsDestroyed && SceneObject.IsActiveInHierarchy)
        {
            IsAwake = true;
            Call(Hook.Wake);
        }
    }

    internal void UpdateEnabled()
    {
        var wanted = IsAwake && Enabled && !IsDestroyed && SceneObject.IsActiveInHierarchy;
        if (wanted == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = wanted;
        VisibleChanges.Mark();
        if (wanted)
        {
            GameEngine.Current.Hooks.Add(this);
        }

        Call(wanted ? Hook.Enable : Hook.Disable);
    }

    internal void StartIfDue()
    {
        if (IsActiveAndEnabled && !HasStarted && !IsDoomed && !SceneObject.IsDoomed)
        {
            HasStarted = true;
            Call(Hook.Start);
        }
    }

    internal void CompleteDestruction()
    {
        if (IsDestroyed)
        {
            return;
        }

        Enabled = false;
        if (IsAwake)
        {
            IsAwake = false;
            Call(Hook.Destroy);
        }

        StopAllRoutines();
        IsDestroyed = true;
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            EngineLog.Error(exception);
        }
    }

    /// <summary>Once, when the object is first active. Everything that the template sets is in place by then.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the code that enabled the component has returned and before it is first drawn.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every 0.02 s of game time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame hook, routine and tween of the frame.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken. It still counts as alive during the call.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    /// <summary>At quit, before any object is destroyed.</summary>
    protected virtual void OnQuit() { }

    /// <summary>The size or the pivot of the object's rectangle has changed.</summary>
    protected virtual void OnRectangleChanged() { }

    /// <summary>The object, or one above it, has got another parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A child was added, removed, reordered, activated or deactivated.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>The size or the pivot of a child's rectangle has changed.</summary>
    protected virtual void OnChildResized() { }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.FixedStep: OnFixedStep(); break;
            case Hook.Frame: OnFrame(); break;
            case Hook.AfterFrame: OnAfterFrame(); break;
            case Hook.Wake: OnWake(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: OnStart(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.Pause or Hook.Resume: OnPause(hook == Hook.Pause); break;
            case Hook.GainFocus or Hook.LoseFocus: OnFocus(hook == Hook.GainFocus); break;
            case Hook.Quit: OnQuit(); break;
            case Hook.RectangleChanged: OnRectangleChanged(); break;
            case Hook.ParentChanged: OnParentChanged(); break;
            case Hook.ChildrenChanged: OnChildrenChanged(); break;
            case Hook.ChildResized: OnChildResized(); break;
        }
    }
}
