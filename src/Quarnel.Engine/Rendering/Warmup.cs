using Quarnel.Engine.UI;
using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>Does on a background thread what would otherwise stall the first frame that needs it.</summary>
public static class Warmup
{
    /// <summary>Loads the text libraries and the game's font. A host calls it first of all.</summary>
    public static Task Libraries() => Task.Run(() => PaintText("Aa 1", FaceCatalog.Rounded, default));

    /// <summary>Makes the pictures that the next frame needs, without a surface to draw on.</summary>
    public static void NextFrame()
    {
        using var nowhere = new SKNoDrawCanvas(Screen.Width, Screen.Height);
        GameEngine.Current.Draw(nowhere);
    }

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
