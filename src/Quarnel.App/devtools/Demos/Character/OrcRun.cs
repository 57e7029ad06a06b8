namespace Quarnel.App.Devtools.Demos.Character;

/// <summary>The demo character runs.</summary>
public sealed class OrcRun(Animator animator) : OrcState(animator, 4);
