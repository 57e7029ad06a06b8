using Quarnel.Engine.Content;

namespace Quarnel.Engine.Rendering;

/// <summary>A line through points in the world, whose width and colour change from its start to its end.</summary>
public sealed class LineRenderer : Renderer
{
    [Authored]
    public List<Vector3> Positions { get; set; } = [];

    /// <summary>False makes the positions and widths local to the object.</summary>
    [Authored]
    public bool UseWorldSpace { get; set; } = true;

    [Authored]
    public bool Loop { get; set; }

    [Authored]
    public float StartWidth { get; set; } = 0.1f;

    [Authored]
    public float EndWidth { get; set; } = 0.1f;

    [Authored]
    public Color StartColor { get; set; } = Color.White;

    [Authored]
    public Color EndColor { get; set; } = Color.White;

    [Authored]
    public bool Additive { get; set; }

    internal override bool IsDrawnByCameras => Positions.Count > 1;

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        Positions.Clear();
        Positions.AddRange(positions);
    }

    protected override void OnDraw(Painter painter)
    {
        painter.Additive = Additive;
        if (UseWorldSpace)
        {
            painter.Matrix = painter.View;
        }

        var segments = Loop ? Positions.Count : Positions.Count - 1;
        for (var i = 0; i < segments; i++)
        {
            var along = (i + 0.5f) / segments;
            painter.DrawLine(
                Positions[i].ToVector2(),
                Positions[(i + 1) % Positions.Count].ToVector2(),
                float.Lerp(StartWidth, EndWidth, along),
                Color.Lerp(StartColor, EndColor, along));
        }
    }
}
