namespace Quarnel.App.Devtools.Demos.Samples;

/// <summary>Destroys its own object shortly after it starts.</summary>
public sealed class Replaceing : Component
{
    protected override void OnStart() => SceneObject.Destroy(0.8f);
}
