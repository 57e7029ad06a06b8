/*
 * Draws cameras into textures rather than straight onto the screen. Cameras with a target texture
 * each fill their own. While effects exist, the other cameras share one frame texture: each effect
 * reads it and fills a second texture, which is copied back before the next effect or camera
 * draws. A texture's image exists only between EndDrawing and the next BeginDrawing, so the two
 * calls must alternate.
 */
using SkiaSharp;

namespace Quarnel.Engine.Rendering;

// The ways round the screen: cameras with a target texture, and post-processing.
internal sealed partial class FrameRenderer : IDisposable
{
    private RenderTexture? _frame;
    private RenderTexture? _processed;

    public void Dispose() => DropFrameTextures();

    /// <summary>
    /// World-side y runs up and texture rows run down, so y is flipped: at height 600, y 100
    /// becomes 500.
    /// </summary>
    private static Matrix3x2 ToPixelsOf(Texture texture) => new(1, 0, 0, -1, 0, texture.Height);

    private void DrawTargetTextures(SKCanvas screen)
    {
        foreach (var camera in stage.Cameras)
        {
            if (camera.TargetTexture is { } target)
            {
                BeginOn(target, screen.Context);
                DrawCamera(camera, ToPixelsOf(target));
                target.EndDrawing();
            }
        }
    }

    /// <summary>What the cameras show, each with its effects applied.</summary>
    private RenderTexture DrawWithEffects(GRRecordingContext? context, Camera? only)
    {
        if (_frame?.Size != Screen.Size)
        {
            DropFrameTextures();
        }

        _frame ??= new RenderTexture(Screen.Width, Screen.Height);
        _processed ??= new RenderTexture(Screen.Width, Screen.Height);
        var canvas = BeginOn(_frame, context);
        _painter.Clear(Color.Black);
        foreach (var camera in stage.Cameras)
        {
            if (camera.TargetTexture is not null || (only is not null && camera != only))
            {
                continue;
            }

            DrawCamera(camera, ToPixelsOf(_frame));
            for (var i = 0; i < stage.CameraEffects.Count; i++)
            {
                if (stage.CameraEffects[i].SceneObject == camera.SceneObject)
                {
                    // Takes the snapshot that the effect reads as its source. BeginOn then resumes
                    // on the same surface, with the pixels drawn so far still there.
                    _frame.EndDrawing();
                    var succeeded = TryProcess(stage.CameraEffects[i], _frame, _processed);
                    canvas = BeginOn(_frame, context);
                    if (succeeded)
                    {
                        var view = camera.PixelRect;
                        // Only this camera's viewport is copied back, leaving the rest of the
                        // frame alone. At height 600, a view from y 100 to 300 covers rows 300 to
                        // 500.
                        var pixels = SKRect.Create(view.X, _frame.Height - view.YMax, view.Width, view.Height);
                        canvas.DrawImage(_processed.Image, pixels, pixels, SKSamplingOptions.Default);
                    }
                }
            }
        }

        _frame.EndDrawing();
        return _frame;
    }

    private static bool TryProcess(CameraEffect effect, RenderTexture source, RenderTexture destination)
    {
        try
        {
            effect.OnPostProcess(source, destination);
            return true;
        }
        catch (Exception exception)
        {
            // A throwing effect is logged and its result not copied back, so the frame still gets
            // finished.
            EngineLog.Error(exception);
            return false;
        }
    }

    private SKCanvas BeginOn(RenderTexture target, GRRecordingContext? context)
    {
        var canvas = target.BeginDrawing(context);
        _painter.Begin(canvas, SKRect.Create(target.Width, target.Height));
        return canvas;
    }

    private void DropFrameTextures()
    {
        _frame?.Destroy();
        _processed?.Destroy();
        _frame = null;
        _processed = null;
    }
}
