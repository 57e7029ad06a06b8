using Quarnel.Engine.UI;
using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>Everything of one run that takes part in drawing. Components sign themselves in and out.</summary>
internal sealed class Stage : IDisposable
{
    // Made at the first draw: most runs without a window never need it.
    private FrameRenderer? _frameRenderer;

    public List<Camera> Cameras { get; } = [];

    /// <summary>Those that have woken, enabled or not.</summary>
    public List<Canvas> Canvases { get; } = [];

    public List<CameraEffect> CameraEffects { get; } = [];

    public HashSet<Renderer> Renderers { get; } = [];

    public HashSet<BoxCollider> Colliders { get; } = [];

    public RasterCache Rasters { get; } = new();

    public Sprite SoftDot => field ??= Sprite.Create(new Texture(new SoftDot()));

    public HanForms HanForms { get; set; }

    /// <summary>
    /// Set while a frame is drawn by what knows that the next one will differ without any change to the scene: a
    /// picture that waits for its raster, a shader that runs on time, a rehearsal that is not over.
    /// </summary>
    public bool WantsAnotherFrame { get; set; }

    /// <summary>Whether this run is being drawn, so that preparing pictures ahead is not wasted.</summary>
    public bool IsWatched => _frameRenderer is not null;

    public void FitCanvases()
    {
        for (var i = 0; i < Canvases.Count; i++)
        {
            Canvases[i].Fit();
        }
    }

    /// <summary>Parses a freshly loaded picture in the background.</summary>
    public void Prepare(RasterSource source)
    {
        if (IsWatched)
        {
            Rasters.Prepare(source);
        }
    }

    /// <inheritdoc cref="FrameRenderer.Draw"/>
    public SKRectI Draw(SKCanvas canvas, Camera? only = null, FrameHistory history = FrameHistory.None)
    {
        FitCanvases();
        return (_frameRenderer ??= new FrameRenderer(this)).Draw(canvas, only, history);
    }

    public void Dispose()
    {
        _frameRenderer?.Dispose();
        Rasters.Dispose();
    }
}
