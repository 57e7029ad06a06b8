namespace Quarnel.App.Devtools.Demos.Character;

/// <summary>The demo character jumps.</summary>
public sealed class OrcJum(Animator animator) : OrcState(animator, 2);
