using Quarnel.Engine.UI;
using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>Does on a background thread what would otherwise stall the first frame that needs it.</summary>
public static class Warmup
{
    private static ReadOnlySpan<byte> SampleDrawing => """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">
          <defs>
            <linearGradient id="a"><stop offset="0" stop-color="#fff"/><stop offset="1"/></linearGradient>
            <filter id="b"><feGaussianBlur stdDeviation="1"/></filter>
          </defs>
          <rect width="8" height="8" rx="2" fill="url(#a)"/>
          <g transform="scale(.5)" opacity=".5"><path d="M1 1C2 4 5 6 7 7z" stroke="#000" filter="url(#b)"/></g>
        </svg>
        """u8;

    /// <summary>Loads the SVG and text libraries and the game's font. A host calls it first of all.</summary>
    public static Task Libraries() => Task.WhenAll(
        Task.Run(() => new SvgSource("", SampleDrawing.ToArray(), new Vector2(8)).Rasterize(new(8, 8)).Dispose()),
        Task.Run(() => PaintText("Aa 1", FaceCatalog.Rounded, default)));

    /// <summary>Loads the fonts that a text needs, such as a sample of the player's language.</summary>
    public static Task Text(string sample, Font? font = null)
    {
        var (families, forms) = (font?.Families ?? FaceCatalog.Rounded, Font.HanForms);
        return BackgroundWork.Run(() => PaintText(sample, families, forms));
    }

    /// <summary>Rasterises sprites at their natural size on the canvases. A run that is never drawn skips it.</summary>
    public static void Sprites(params IEnumerable<Sprite> sprites)
    {
        var stage = GameEngine.Current.Stage;
        if (!stage.IsWatched)
        {
            return;
        }

        var scale = stage.Canvases.Find(canvas => canvas.GetComponent<CanvasScaler>() is not null)?.ScaleFactor ?? 1;
        foreach (var sprite in sprites)
        {
            stage.Rasters.Prefetch(sprite.Texture.Source, sprite.Texture.Size * scale);
        }
    }

    private static void PaintText(string text, string[] families, HanForms forms)
    {
        var layout = new TextLayout(new TextRequest
        {
            Text = text,
            Families = families,
            FontSize = 20,
            Box = new Vector2(400),
            HanForms = forms,
            LineSpacing = 1,
            Wrap = true,
            RichText = true,
        });
        var paint = new TextPaint(SKColors.White, SKColors.Black, 2, default, default);
        TextPicture.Create(layout, paint).Rasterize(new SKSizeI(64, 64)).Dispose();
    }
}
