namespace Quarnel.App.UI.Widgets;

/// <summary>Covers its rectangle except for one element, which stays visible and takes the pointer.</summary>
public class HollowOutMask : Graphic, IRaycastFilter
{
    [Authored]
    private Transform? _target;

    // The target's bounds in the mask's own space; zero without a target.
    private Vector2 _targetMin;
    private Vector2 _targetMax;

    public void SetTarget(Transform? target)
    {
        _target = target;
        Refresh();
    }

    public bool AllowsHit(Vector2 screenPoint, Camera? camera) =>
        !_target.IsAlive() || !RectangleUtility.Contains(_target, screenPoint, camera);

    // After the frame, so that the hole does not trail a target that has just moved.
    protected override void OnAfterFrame() => Refresh();

    protected override void BuildMesh(Mesh mesh)
    {
        if (_targetMin == Vector2.Zero && _targetMax == Vector2.Zero)
        {
            base.BuildMesh(mesh);
            return;
        }

        // A hole that reached over the edge would fold the quads over each other.
        var outer = Transform.Rect;
        AddCorners(mesh, outer.Min, outer.Max);
        AddCorners(
            mesh, Vector2.Clamp(_targetMin, outer.Min, outer.Max), Vector2.Clamp(_targetMax, outer.Min, outer.Max));
        for (var corner = 0; corner < 4; corner++)
        {
            var next = (corner + 1) % 4;
            mesh.AddTriangle(corner, next, next + 4);
            mesh.AddTriangle(next + 4, corner + 4, corner);
        }
    }

    private static void AddCorners(Mesh mesh, Vector2 min, Vector2 max)
    {
        mesh.AddVertex(min, Color.White);
        mesh.AddVertex(new Vector2(min.X, max.Y), Color.White);
        mesh.AddVertex(max, Color.White);
        mesh.AddVertex(new Vector2(max.X, min.Y), Color.White);
    }

    private void Refresh()
    {
        var bounds = _target.IsAlive() ? RectangleUtility.RelativeBounds(Transform, _target) : default;
        if (bounds.Min != _targetMin || bounds.Max != _targetMax)
        {
            (_targetMin, _targetMax) = (bounds.Min, bounds.Max);
            SetGeometryDirty();
        }
    }
}
