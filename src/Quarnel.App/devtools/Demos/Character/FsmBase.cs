namespace Quarnel.App.Devtools.Demos.Character;

/// <summary>A state of an <see cref="FsmManager"/>.</summary>
public class FsmBase
{
    public virtual void OnEnter() { }

    public virtual void OnLeave() { }

    public virtual void Update() { }
}
