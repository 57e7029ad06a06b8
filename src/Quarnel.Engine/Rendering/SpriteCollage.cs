namespace Quarnel.Engine.Rendering;

/// <summary>
/// Shows the sprites beneath it as one picture. For scenery of many overlapping pieces that never change, this fills
/// each pixel once where the pieces would fill it again and again.
/// </summary>
public sealed class SpriteCollage : Renderer
{
    private CollageSource? _picture;
    private Rect _bounds;
    private Placement _placement;

    internal override bool IsDrawnByCameras => _picture is not null;

    /// <summary>
    /// Takes over the sprites as they stand now, in their order of drawing, and disables their renderers. Their
    /// colours, materials and borders play no part.
    /// </summary>
    public void Gather()
    {
        var renderers = SceneObject.GetComponentsInChildren<SpriteRenderer>().FindAll(it => it.Sprite is not null);
        renderers.Sort((a, b) => OrderOf(a).CompareTo(OrderOf(b)));
        DropPicture();
        VisibleChanges.Mark();
        if (renderers.Count == 0)
        {
            return;
        }

        _bounds = BoxOf(renderers[0]);
        renderers.ForEach(renderer => _bounds = _bounds.Union(BoxOf(renderer)));
        _picture = new CollageSource(_bounds.Size, renderers.ConvertAll(ToPiece));
        renderers.ForEach(renderer => renderer.Enabled = false);
        VisibleChanges.Mark();
    }

    protected override void OnDraw(Painter painter) =>
        painter.DrawPicture(_picture!, Painter.Whole, _bounds, Color.White, ref _placement);

    protected override void OnDestroy() => DropPicture();

    private static DrawOrder OrderOf(Renderer renderer) => new(renderer.SortingLayer, renderer.SortingOrder, renderer);

    /// <summary>From coordinates that start at a rectangle's top left corner, y down, to those it is in.</summary>
    private static Matrix3x2 Downwards(Rect rect) => new(1, 0, 0, -1, rect.X, rect.YMax);

    private static Matrix3x2 Inverse(Matrix3x2 matrix) => Matrix3x2.Invert(matrix, out var inverse) ? inverse : default;

    private Matrix3x2 ToLocal(SpriteRenderer renderer) =>
        renderer.Transform.LocalToWorld * Inverse(Transform.LocalToWorld);

    private Rect BoxOf(SpriteRenderer renderer) => renderer.LocalBounds.Transformed(ToLocal(renderer));

    private CollageSource.Piece ToPiece(SpriteRenderer renderer)
    {
        var source = renderer.Sprite!.Texture.Source;
        var toRenderer = Matrix3x2.CreateScale(renderer.LocalBounds.Size / source.Size)
            * Downwards(renderer.LocalBounds);
        return new CollageSource.Piece(source, toRenderer * ToLocal(renderer) * Inverse(Downwards(_bounds)));
    }

    private void DropPicture()
    {
        if (_picture is not null)
        {
            GameEngine.Current.Stage.Rasters.Release(_picture);
            _picture = null;
        }
    }
}
