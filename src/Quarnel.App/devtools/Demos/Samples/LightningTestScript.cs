/*
 * Creates the bolt from its template, puts it at the origin unturned, and gives its Lightning
 * component the two objects' positions at that moment, not the objects themselves.
 */
using Brindle.Game.Common;

namespace Quarnel.App.Devtools.Demos.Samples;

/// <summary>Strikes one bolt between two objects when it starts.</summary>
public sealed class LightningTestScript : Component
{
    public Template LightningPrefab = null!;
    public Transform o1 = null!;
    public Transform o2 = null!;

    protected override void OnStart()
    {
        var bolt = LightningPrefab.Instantiate();
        bolt.Transform.Position = Vector3.Zero;
        bolt.Transform.Rotation = 0;
        bolt.RequireComponent<Lightning>().SetLight(o1.Position, o2.Position);
    }
}
