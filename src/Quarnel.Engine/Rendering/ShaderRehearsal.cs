using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>
/// A graphics driver compiles a program for each kind of draw when it first meets it, which can take several frames'
/// time. This makes every kind once, invisibly and one a frame, so that the first popup does not pay for them all.
/// </summary>
internal sealed class ShaderRehearsal
{
    // Like most rasters, not a power of two: a driver may compile other programs for those.
    private const int Side = 18;

    private static readonly Rect Square = new(0, 0, Side, Side);
    private static readonly Rect Stretched = new(0.3f, 0.3f, Side * 1.3f, Side * 1.3f);
    private static readonly Rect Shrunk = new(0, 0, Side / 3f, Side / 3f);
    private static readonly Matrix3x2 Upright = new(1, 0, 0, -1, Side, Side * 3);

    private readonly Sprite _blank = CreateBlank();
    private readonly Queue<Action<Painter>> _draws = [];

    public ShaderRehearsal()
    {
        foreach (var color in (Color[])[Color.White, new(1, 1, 1, 0.5f), new(1, 0.5f, 0), new(1, 0.5f, 0, 0.5f)])
        {
            _draws.Enqueue(painter => DrawSprite(painter, Square, color));
            _draws.Enqueue(painter => DrawSprite(painter, Stretched, color));
            _draws.Enqueue(painter => DrawSprite(painter, Shrunk, color));
            _draws.Enqueue(painter => DrawSprite(Turned(painter), Shrunk, color));
            _draws.Enqueue(painter => DrawSprite(Turned(painter), Stretched, color));
            _draws.Enqueue(painter => DrawSprite(Sheared(painter), Stretched, color));
            _draws.Enqueue(painter => DrawSprite(Sheared(painter), Shrunk, color));
            _draws.Enqueue(painter => DrawSliced(painter, color));
            _draws.Enqueue(painter => DrawSprite(Glowing(painter), Shrunk, color));
            _draws.Enqueue(painter => DrawSprite(Glowing(Turned(painter)), Shrunk, color));
            _draws.Enqueue(painter => DrawSprite(Glowing(painter), Square, color));
            _draws.Enqueue(painter => DrawSprite(Glowing(painter), Stretched, color));
            _draws.Enqueue(painter => DrawSprite(Glowing(Turned(painter)), Stretched, color));
        }

        _draws.Enqueue(painter => DrawSliced(Glowing(painter), Color.White));
        _draws.Enqueue(painter => DrawSliced(Glowing(painter), new Color(1, 1, 1, 0.5f)));

        _draws.Enqueue(painter => painter.FillRect(Stretched, new Color(0, 0, 0, 1 / 255f)));
        foreach (var width in (float[])[Square.Width, Shrunk.Width])
        {
            _draws.Enqueue(painter => DrawStamps(painter, width, additive: false));
            _draws.Enqueue(painter => DrawStamps(painter, width, additive: true));
        }
    }

    public bool IsOver => _draws.Count == 0;

    public void DrawNext(Painter painter)
    {
        painter.Matrix = Upright;
        painter.Opacity = 1;
        painter.Additive = false;
        _draws.Dequeue()(painter);
    }

    // In the pixel format of real rasters, since the programs depend on it.
    private static Sprite CreateBlank()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        surface.Canvas.Clear();
        var texture = new Texture(new BitmapSource(surface.Snapshot())) { Border = new SpriteBorder(4, 4, 4, 4) };
        return Sprite.Create(texture);
    }

    private static Painter Turned(Painter painter)
    {
        painter.Matrix = Matrix3x2.CreateRotation(0.3f) * Upright;
        return painter;
    }

    private static Painter Glowing(Painter painter)
    {
        painter.Additive = true;
        return painter;
    }

    private static Painter Sheared(Painter painter)
    {
        painter.Matrix = Matrix3x2.CreateSkew(0.3f, 0) * Upright;
        return painter;
    }

    private void DrawSprite(Painter painter, Rect rect, Color color)
    {
        var placement = default(Placement);
        painter.DrawSprite(_blank, rect, color, ref placement);
    }

    private void DrawSliced(Painter painter, Color color)
    {
        var placement = default(Placement);
        painter.DrawSliced(_blank, Stretched, 1, color, ref placement);
    }

    private void DrawStamps(Painter painter, float width, bool additive)
    {
        painter.Additive = additive;
        painter.DrawStamps(_blank, [new Stamp(Vector2.Zero, width, 1, new Color(1, 0.5f, 0, 0.5f))], width);
    }
}
