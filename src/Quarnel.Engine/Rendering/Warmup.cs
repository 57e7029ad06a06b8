using Quarnel.Engine.UI;
using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>Does on a background thread what would otherwise stall the first frame that needs it.</summary>
public static class Warmup
{
    /// <summary>Loads the text libraries and the game's font. A host calls it first of all.</summary>
    public static Task Libraries() => Task.Run(() => PaintText("Aa 1", FaceCatalog.Rounded, default));

    /// <summary>
    /// Makes the pictures that the next frame needs, without a surface to draw on. Large ones are only begun.
    /// </summary>
    public static void NextFrame()
    {
        var stage = GameEngine.Current.Stage;
        using var nowhere = new SKNoDrawCanvas(Screen.Width, Screen.Height);
        stage.Rasters.IsLookingAhead = true;
        stage.Draw(nowhere);
        stage.Rasters.IsLookingAhead = false;
    }

    /// <summary>Has the driver compile the programs that any first frame needs. It needs no engine.</summary>
    public static void Programs(SKCanvas canvas)
    {
        if (canvas.Context is not GRContext gpu)
        {
            return;
        }

        using var surface = SKSurface.Create(new SKImageInfo(18, 18));
        using var image = surface.Snapshot();
        using var turned = new SKPaint { IsAntialias = true };
        var (smooth, target) = (new SKSamplingOptions(SKFilterMode.Linear), SKRect.Create(25.5f, 25.5f));
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        canvas.DrawImageNinePatch(image, new SKRectI(4, 4, 14, 14), target, SKFilterMode.Linear, null);
        canvas.DrawImage(image, target, smooth);
        gpu.Flush();
        canvas.Save();
        canvas.RotateDegrees(20);
        canvas.DrawImage(image, target, smooth, turned);
        canvas.Restore();
        gpu.Flush();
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
