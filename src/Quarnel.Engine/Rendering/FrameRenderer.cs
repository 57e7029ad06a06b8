using System.Runtime.InteropServices;
using Quarnel.Engine.UI;
using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>Draws a frame: each camera's renderers and canvases in their order, then the overlay canvases.</summary>
internal sealed partial class FrameRenderer(Stage stage)
{
    private static readonly Rect WholeViewport = new(0, 0, 1, 1);

    // Sorting by the default comparer makes a delegate at each call in native code; this one is made once.
    private static readonly Comparison<DrawOrder> ByDrawOrder = static (a, b) => a.CompareTo(b);

    private readonly Painter _painter = new(stage.Rasters);
    private readonly List<DrawOrder> _queue = [];
    private ShaderRehearsal? _rehearsal;

    /// <summary>With <paramref name="only"/>, the other cameras and the overlays are left out.</summary>
    /// <param name="history">
    /// Whether the canvas keeps its pixels from frame to frame, and holds the last frame drawn with a history, so that
    /// drawing only where this frame differs is enough.
    /// </param>
    /// <returns>The box of pixels drawn, which is empty when nothing differs; all of the canvas without a history.</returns>
    public SKRectI Draw(SKCanvas canvas, Camera? only, FrameHistory history = FrameHistory.None)
    {
        var host = canvas.TotalMatrix;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var screenToPixels = new Matrix3x2(1, 0, 0, -1, 0, screen.Height)
            * new Matrix3x2(host.ScaleX, host.SkewY, host.SkewX, host.ScaleY, host.TransX, host.TransY);
        var saved = canvas.Save();
        stage.WantsAnotherFrame = stage.CameraEffects.Count > 0;
        stage.Rasters.BeginFrame(canvas.Context as GRContext);
        stage.Cameras.Sort(static (a, b) => (a.Depth, a.InstanceId).CompareTo((b.Depth, b.InstanceId)));
        DrawTargetTextures(canvas);
        var processed = stage.CameraEffects.Count > 0 ? DrawWithEffects(canvas.Context, only) : null;
        var pixels = host.MapRect(SKRect.Create(screen.Width, screen.Height));

        // What a camera draws into a texture is not followed, and neither are effects on the whole frame.
        var isListed = history != FrameHistory.None && only is null && processed is null
            && !stage.Cameras.Exists(static camera => camera.TargetTexture is not null);
        if (isListed)
        {
            _painter.BeginListing(canvas.DeviceClipBounds, pixels);
            _painter.Owner = this;
        }
        else
        {
            _painter.Begin(canvas, pixels);
            if (history != FrameHistory.None)
            {
                _painter.ForgetLastFrame();
            }
        }

        if (processed is null)
        {
            DropFrameTextures();
            DrawCameras(screenToPixels, only);
        }
        else
        {
            canvas.DrawImage(processed.Image, pixels, SKSamplingOptions.Default);
        }

        if (only is null)
        {
            _painter.View = screenToPixels;
            QueueCanvases(camera: null);
            DrawQueue(restScale: 1);
        }

        RehearseShaders(canvas);
        var drawn = isListed
            ? _painter.Finish(canvas, keepsLastFrame: history == FrameHistory.Kept)
            : canvas.DeviceClipBounds;
        canvas.RestoreToCount(saved);
        stage.Rasters.EndFrame(Screen.Width * Screen.Height);
        stage.WantsAnotherFrame |=
            stage.Rasters.IsBusy || (_rehearsal is { IsOver: false } && canvas.Context is not null);
        return drawn;
    }

    private void DrawCameras(in Matrix3x2 screenToPixels, Camera? only)
    {
        if (stage.Cameras is not [{ Clear: CameraClear.Color, TargetTexture: null } first, ..]
            || first.Viewport != WholeViewport)
        {
            _painter.Clear(Color.Black);
        }

        if (only is not null)
        {
            DrawCamera(only, screenToPixels);
            return;
        }

        foreach (var camera in stage.Cameras)
        {
            if (camera.TargetTexture is null)
            {
                DrawCamera(camera, screenToPixels);
            }
        }
    }

    // The first frame on a GPU only sets the rehearsal up, so as not to hold back the first picture.
    private void RehearseShaders(SKCanvas canvas)
    {
        if (_rehearsal is not { IsOver: true } && canvas.Context is not null)
        {
            _painter.Owner = _rehearsal;
            _rehearsal?.DrawNext(_painter);
            _rehearsal ??= new ShaderRehearsal();
        }
    }

    private void DrawCamera(Camera camera, in Matrix3x2 screenToPixels)
    {
        _painter.Owner = camera;
        _painter.Matrix = screenToPixels;
        _painter.PushClip(camera.PixelRect, 0);
        if (camera.Clear == CameraClear.Color)
        {
            _painter.Clear(camera.TargetTexture is null ? camera.BackgroundColor.WithAlpha(1) : camera.BackgroundColor);
        }

        foreach (var renderer in stage.Renderers)
        {
            if (camera.Sees(renderer.SceneObject) && renderer.IsDrawnByCameras)
            {
                _queue.Add(new DrawOrder(renderer.SortingLayer, renderer.SortingOrder, renderer));
            }
        }

        _painter.View = camera.WorldToScreen * screenToPixels;
        QueueCanvases(camera);
        DrawQueue(Painter.ScaleOf(_painter.View));
        _painter.PopClip();
    }

    private void QueueCanvases(Camera? camera)
    {
        foreach (var canvas in stage.Canvases)
        {
            if (canvas.SortsItself && canvas.IsShown && canvas.IsDrawnBy(camera))
            {
                _queue.Add(new DrawOrder(canvas.SortingLayer, canvas.SortingOrder, canvas));
            }
        }
    }

    private void DrawQueue(float restScale)
    {
        var queue = CollectionsMarshal.AsSpan(_queue);
        queue.Sort(ByDrawOrder);
        foreach (var entry in queue)
        {
            _painter.Owner = entry.Item;
            if (entry.Item is Canvas canvas)
            {
                CanvasDrawing.Draw(canvas, _painter);
                continue;
            }

            _painter.Place(entry.Item.Transform, restScale, opacity: 1);
            try
            {
                ((Renderer)entry.Item).Draw(_painter);
            }
            catch (Exception exception)
            {
                EngineLog.Error(exception);
            }
        }

        _queue.Clear();
    }
}
