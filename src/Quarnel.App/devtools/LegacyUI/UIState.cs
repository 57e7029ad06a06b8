namespace Quarnel.App.Devtools.LegacyUI;

/// <summary>One state of a <see cref="UIFrame"/>.</summary>
public abstract class UIState
{
    public bool IsEnter { get; set; }

    public virtual void OnRegister() { }

    public virtual void OnRemove() { }

    public abstract void OnEnter();

    public abstract void OnExit();

    /// <summary>Another state is about to be pushed over this one.</summary>
    public virtual void OnPause() { }

    /// <summary>The state is on top again.</summary>
    public virtual void OnResume() { }
}
