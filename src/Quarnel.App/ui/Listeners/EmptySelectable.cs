namespace Quarnel.App.UI.Listeners;

/// <summary>An invisible hit area.</summary>
public class EmptySelectable : Graphic
{
    protected override void BuildMesh(Mesh mesh)
    {
    }
}
