namespace Quarnel.App.Devtools.Demos.Character;

/// <summary>The demo character walks.</summary>
public sealed class OrcWalk(Animator animator) : OrcState(animator, 3);
