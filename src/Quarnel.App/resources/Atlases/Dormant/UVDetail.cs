namespace AB;

/// <summary>The geometry of a sprite. Its pivot (x, y) and its size are in thousandths of a pixel.</summary>
public record UVDetail(
    string Name, Vector2 uvTL, Vector2 uvTR, Vector2 uvBL, Vector2 uvBR, int x, int y, int width, int height)
{
    private const int Thousandths = 1000;

    public bool rotate => false;

    public static UVDetail Create(Sprite sprite)
    {
        var uv = sprite.TextureCoordinates;
        var size = sprite.Size * Thousandths;
        var pivot = sprite.Pivot * size;
        return new UVDetail(
            sprite.Name,
            uvTL: new Vector2(uv.X, uv.YMax),
            uvTR: uv.Max,
            uvBL: uv.Min,
            uvBR: new Vector2(uv.XMax, uv.Y),
            (int)pivot.X,
            (int)pivot.Y,
            (int)size.X,
            (int)size.Y);
    }
}
