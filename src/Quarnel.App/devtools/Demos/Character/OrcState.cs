namespace Quarnel.App.Devtools.Demos.Character;

/// <summary>A state of the demo character, which has its animator play the clip of a number.</summary>
public abstract class OrcState(Animator animator, int clipNumber) : FsmBase
{
    public override void OnEnter() => animator.SetInteger("StateIndex", clipNumber);
}
