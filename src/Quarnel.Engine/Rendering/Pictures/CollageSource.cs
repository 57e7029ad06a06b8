using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>A picture that is made of other pictures, the lowest first.</summary>
internal sealed class CollageSource(Vector2 size, List<CollageSource.Piece> pieces) : RasterSource(size)
{
    public override void Paint(SKCanvas canvas)
    {
        foreach (var (source, place) in pieces)
        {
            canvas.Save();
            canvas.Concat(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
            source.Paint(canvas);
            canvas.Restore();
        }
    }

    /// <param name="Place">From the piece's own pixels to the collage.</param>
    public readonly record struct Piece(RasterSource Source, Matrix3x2 Place);
}
