using Quarnel.Engine.Content;

namespace Quarnel.Engine.Rendering;

/// <summary>A streak along the way that the object has come. Its start is at the object, in world units.</summary>
public sealed class TrailRenderer() : StrokeRenderer(startWidth: 0.2f, endWidth: 0)
{
    // Oldest first.
    private readonly List<(Vector2 Position, float Time)> _points = [];

    /// <summary>The seconds of game time for which a point stays.</summary>
    [Authored]
    public float Lifetime { get; set => VisibleChanges.Set(ref field, value); } = 0.5f;

    /// <summary>How far the object moves before it leaves another point.</summary>
    [Authored]
    public float PointSpacing { get; set; } = 0.05f;

    internal override bool IsDrawnByCameras => _points.Count > 1;

    /// <summary>Forgets the way so far, so that a jump leaves no streak.</summary>
    public void Clear()
    {
        _points.Clear();
        VisibleChanges.Mark();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        // Its segments age with time even where the object stands still.
        if (_points.Count > 1)
        {
            VisibleChanges.Mark();
        }

        while (_points.Count > 0 && Time.Elapsed - _points[0].Time > Lifetime)
        {
            _points.RemoveAt(0);
        }

        var here = Transform.Position.ToVector2();
        if (_points.Count == 0 || Vector2.Distance(_points[^1].Position, here) >= PointSpacing)
        {
            _points.Add((here, Time.Elapsed));
        }
        else if (_points.Count == 1)
        {
            // At rest, the trail is to begin when the object sets off.
            _points[0] = (_points[0].Position, Time.Elapsed);
        }
    }

    private protected override void DrawSegments(Painter painter)
    {
        for (var i = 1; i < _points.Count; i++)
        {
            var age = Maths.InverseLerp(0, Lifetime, Time.Elapsed - _points[i].Time);
            DrawSegment(painter, _points[i - 1].Position, _points[i].Position, age);
        }
    }
}
