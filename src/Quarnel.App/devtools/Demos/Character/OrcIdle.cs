namespace Quarnel.App.Devtools.Demos.Character;

/// <summary>The demo character stands.</summary>
public sealed class OrcIdle(Animator animator) : OrcState(animator, 1);
