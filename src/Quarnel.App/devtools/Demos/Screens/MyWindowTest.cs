namespace Quarnel.App.Devtools.Demos.Screens;

/// <summary>An empty component to try things out with.</summary>
public sealed class MyWindowTest : Component;
