using Quarnel.Engine.Content;

namespace Quarnel.Engine.Rendering;

/// <summary>A stroke through points of the world, whose width and colour change from its start to its end.</summary>
public abstract class StrokeRenderer(float startWidth, float endWidth) : Renderer
{
    [Authored]
    public float StartWidth { get; set => VisibleChanges.Set(ref field, value); } = startWidth;

    [Authored]
    public float EndWidth { get; set => VisibleChanges.Set(ref field, value); } = endWidth;

    [Authored]
    public Color StartColor { get; set => VisibleChanges.Set(ref field, value); } = Color.White;

    [Authored]
    public Color EndColor { get; set => VisibleChanges.Set(ref field, value); } = Color.White;

    [Authored]
    public bool Additive { get; set => VisibleChanges.Set(ref field, value); }

    protected sealed override void OnDraw(Painter painter)
    {
        painter.Additive = Additive;
        painter.Matrix = painter.View;
        DrawSegments(painter);
    }

    private protected abstract void DrawSegments(Painter painter);

    /// <summary>Draws a piece in the width and colour that the stroke has at a share of its length.</summary>
    private protected void DrawSegment(Painter painter, Vector2 from, Vector2 to, float along) =>
        painter.DrawLine(from, to, float.Lerp(StartWidth, EndWidth, along), Color.Lerp(StartColor, EndColor, along));
}
