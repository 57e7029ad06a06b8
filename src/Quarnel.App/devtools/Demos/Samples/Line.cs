namespace Quarnel.App.Devtools.Demos.Samples;

/// <summary>Draws a bent line from the middle of the screen when it starts.</summary>
public sealed class Line : Component
{
    private const float WidthInPixels = 2;

    public Canvas canvas = null!;

    /// <summary>The element of the canvas that the line is put below.</summary>
    public Transform lineTrans = null!;
    public int segments = 50;

    protected override void OnStart()
    {
        canvas.Fit();
        var line = new SceneObject("LineTest", lineTrans).AddComponent<Polyline>();
        var middle = Screen.Size / 2;
        line.RaycastTarget = false;
        line.Width = WidthInPixels * Vector2.Distance(Local(middle), Local(middle + Vector2.UnitX));
        line.Points = [Local(middle), Local(middle + new Vector2(0, 100)), Local(middle - new Vector2(500, 0))];

        Vector2 Local(Vector2 point) => RectangleUtility.ScreenToLocal(line.Transform, point, canvas.EventCamera);
    }
}
