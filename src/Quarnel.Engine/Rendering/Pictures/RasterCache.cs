using SkiaSharp;

namespace Quarnel.Engine.Rendering;

/// <summary>
/// Decides when pictures are rasterised, and drops those not shown for longest when memory is short. Pictures that have
/// been out of sight for a while give their pixels back, so that a screen left behind, such as home or the map under a
/// level, gives its memory to the one in play; shown again, it is rasterised as on its first showing.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    /// <summary>Pixels from which rasterising could cost a frame, and goes to the background if it can.</summary>
    public const int LargeArea = 120_000;

    public const int MaxSide = 4096;

    private const float MaxStretch = 1.25f;
    private const int ScreensKept = 10;

    /// <summary>Drawn frames without a picture after which it counts as out of sight: 10 s while anything moves.</summary>
    private const int FramesUntilStale = 600;

    private const int LeastPixelsKept = 4_000_000;
    private const int MostRastersKept = 768;
    private const int SharpeningsPerFrame = 3;

    private readonly List<Raster> _rasters = [];
    private readonly List<RasterJob> _jobs = [];
    private readonly CancellationTokenSource _cancellation = new();
    private GRContext? _gpu;
    private long _frame;
    private int _sharpenings;
    private bool _isSharpeningDeferred;
    private bool _isSettling;

    /// <summary>The pixels held at present.</summary>
    public long Pixels { get; private set; }

    /// <summary>How many rasters have been made in this run.</summary>
    public int Made { get; private set; }

    /// <summary>Whether the frame is drawn only to learn what it needs, so that nobody waits for a picture.</summary>
    public bool IsLookingAhead { get; set; }

    /// <summary>
    /// Whether a picture waits for a raster that a later frame will have: one that is being made, or one of its own
    /// size for a picture that has just come to rest. Only such a picture makes the next frame differ from this one.
    /// </summary>
    public bool IsBusy => _jobs.Count > 0 || _isSharpeningDeferred || _isSettling;

    /// <summary>Rounds up, so that pictures that meet leave no gap.</summary>
    public static SKSizeI WholePixels(Vector2 size)
    {
        return new SKSizeI(
            (int)Math.Clamp(MathF.Ceiling(size.X - 0.02f), 1, MaxSide),
            (int)Math.Clamp(MathF.Ceiling(size.Y - 0.02f), 1, MaxSide));
    }

    /// <summary>Gives the best raster for this frame, and makes one only where that is worth it.</summary>
    /// <param name="shown">The size on screen, in pixels.</param>
    /// <param name="atRest">The size it would have with no transform scaling it, where tweens mostly end.</param>
    public Raster Get(RasterSource source, Vector2 shown, Vector2 atRest, in Placement placement)
    {
        if (source.Fixed is { } only)
        {
            return only;
        }

        var size = SizeFor(source, shown);
        var raster = Closest(source, size);
        if (raster is null && source.Pending is { } job)
        {
            raster = Finish(job);
        }

        if (raster is null || !Serves(raster.Size, size))
        {
            var ahead = SizeFor(source, SizeAhead(shown, atRest, placement));
            raster = Replace(source, placement.IsSettled ? size : ahead, raster);
        }
        else if (raster.Size != size && placement.IsSettled)
        {
            if (_sharpenings < SharpeningsPerFrame)
            {
                raster = Replace(source, size, raster);
            }
            else
            {
                _isSharpeningDeferred = true;
            }
        }

        // Once settled, it gets a raster of its own size; a picture that drifted is put on whole pixels.
        _isSettling |= placement.IsDrifting || (!placement.IsSettled && raster.Size != size);
        raster.LastUsed = _frame;
        return raster;
    }

    /// <summary>Sees to it, in the background, that a picture about to be shown has a raster.</summary>
    public void Prefetch(RasterSource source, Vector2 shown)
    {
        if (source.Fixed is not null)
        {
            return;
        }

        var size = SizeFor(source, shown);
        if (Closest(source, size) is { } raster && Serves(raster.Size, size))
        {
            raster.LastUsed = _frame;
        }
        else
        {
            Start(source, size);
        }
    }

    public void Prepare(RasterSource source) => BackgroundWork.Run(source.Prepare, _cancellation.Token);

    /// <summary>Drops the rasters of a picture that will not be shown again.</summary>
    public void Release(RasterSource source)
    {
        while (source.Rasters.Count > 0)
        {
            Drop(source.Rasters[^1]);
        }
    }

    /// <param name="gpu">What draws the frame; null for the processor.</param>
    public void BeginFrame(GRContext? gpu)
    {
        if (_gpu is null && gpu is not null)
        {
            _gpu = gpu;
            _rasters.ForEach(Upload);
        }

        _frame++;
        _sharpenings = 0;
        _isSharpeningDeferred = false;
        _isSettling = false;
        for (var i = _jobs.Count - 1; i >= 0; i--)
        {
            if (_jobs[i].Image.IsValueCreated)
            {
                Finish(_jobs[i]);
            }
        }
    }

    public void EndFrame(int screenArea)
    {
        var budget = Math.Max(LeastPixelsKept, (long)screenArea * ScreensKept);
        while ((Pixels > budget || _rasters.Count > MostRastersKept) && Stalest() is { } stalest)
        {
            Drop(stalest);
        }

        // The map that comes back after a level builds in a frame some 5 ms longer, behind its fade, and a popup that
        // opens again takes 8 to 9 ms in its first frame where it took 6.
        for (var i = _rasters.Count - 1; i >= 0; i--)
        {
            if (_frame - _rasters[i].LastUsed > FramesUntilStale)
            {
                Drop(_rasters[i]);
            }
        }
    }

    public void Dispose()
    {
        _cancellation.Cancel();
        while (_rasters.Count > 0)
        {
            Drop(_rasters[^1]);
        }
    }

    private static SKSizeI SizeFor(RasterSource source, Vector2 shown) =>
        WholePixels(Vector2.Min(shown, source.Size * source.Detail));

    private static bool Serves(SKSizeI raster, SKSizeI wanted)
    {
        return raster.Width * MaxStretch >= wanted.Width && raster.Height * MaxStretch >= wanted.Height;
    }

    // A picture that is still growing gets room to grow into, so that a tween rasterises once or twice at most.
    private static Vector2 SizeAhead(Vector2 shown, Vector2 atRest, in Placement placement)
    {
        var withinRest = shown.X <= atRest.X * 1.001f && shown.Y <= atRest.Y * 1.001f;
        return withinRest ? atRest : placement.IsGrowing ? shown * 1.5f : shown;
    }

    /// <summary>The raster of that very size, else the smallest that serves, else the largest.</summary>
    private static Raster? Closest(RasterSource source, SKSizeI size)
    {
        Raster? smallest = null;
        Raster? largest = null;
        foreach (var raster in source.Rasters)
        {
            if (raster.Size == size)
            {
                return raster;
            }

            var covers = raster.Size.Width >= size.Width && raster.Size.Height >= size.Height;
            if (covers && (smallest is null || raster.Area < smallest.Area))
            {
                smallest = raster;
            }

            if (largest is null || Coverage(raster, size) > Coverage(largest, size))
            {
                largest = raster;
            }
        }

        return smallest ?? largest;
    }

    private static float Coverage(Raster raster, SKSizeI size)
    {
        return Math.Min((float)raster.Size.Width / size.Width, (float)raster.Size.Height / size.Height);
    }

    private Raster Replace(RasterSource source, SKSizeI size, Raster? standIn)
    {
        if (standIn is not null && source is SvgSource && size.Width * size.Height >= LargeArea)
        {
            Start(source, size);
            return standIn;
        }

        _sharpenings++;
        return Add(source, source.RasterizeForDrawing(size), size);
    }

    private void Start(RasterSource source, SKSizeI size)
    {
        if (source.Pending is null)
        {
            source.Pending = Queue(source, size);
            _jobs.Add(source.Pending);
        }
    }

    // Apart from Start, so that its closure is allocated only when there is work to do.
    private RasterJob Queue(RasterSource source, SKSizeI size)
    {
        var job = new RasterJob(source, size, new Lazy<SKImage>(() => source.RasterizeForDrawing(size)));
        Action make = () => _ = job.Image.Value;
        _ = IsLookingAhead ? Task.Run(make) : BackgroundWork.Run(make, _cancellation.Token);
        return job;
    }

    /// <summary>Waits for a job that is running, and does one that is still queued on this thread.</summary>
    private Raster Finish(RasterJob job)
    {
        _jobs.Remove(job);
        job.Source.Pending = null;
        return Add(job.Source, job.Image.Value, job.Size);
    }

    private Raster Add(RasterSource source, SKImage image, SKSizeI size)
    {
        if ((source as SvgSource)?.TakeFault() is { } fault)
        {
            EngineLog.Error(fault);
        }

        var raster = new Raster(source, image, size) { LastUsed = _frame };
        Upload(raster);
        source.Rasters.Add(raster);
        _rasters.Add(raster);
        Pixels += raster.Area;
        Made++;
        return raster;
    }

    // A large raster goes to the GPU when it is made, mostly well before the frame that first shows it.
    private void Upload(Raster raster)
    {
        if (_gpu is not null && raster.Area >= LargeArea)
        {
            raster.MoveTo(_gpu);
        }
    }

    // Large rasters count as older than they are: one of them frees as much as a hundred icons.
    private Raster? Stalest()
    {
        Raster? stalest = null;
        long highest = 0;
        var favourLarge = _rasters.Count <= MostRastersKept;
        foreach (var raster in _rasters)
        {
            var staleness = (_frame - raster.LastUsed) * (favourLarge && raster.Area >= LargeArea ? 64 : 1);
            if (staleness > highest)
            {
                highest = staleness;
                stalest = raster;
            }
        }

        return stalest;
    }

    private void Drop(Raster raster)
    {
        raster.Source.Rasters.Remove(raster);
        _rasters.RemoveAt(_rasters.LastIndexOf(raster));
        Pixels -= raster.Area;
        raster.Dispose();
    }
}
