/*
 * Draws a given number of sprites and particles in the game's window without the game, to show
 * what the drawing alone costs. Run prepares the pictures, then paces, times and draws frame after
 * frame. As floor or lean floor it stops and reports its times and memory; as a watched window it
 * loops without end, and the process that started it takes the readings.
 */
using System.Diagnostics;
using Quarnel.Bench.Reporting;
using Quarnel.Desktop.Window;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quarnel.Bench.Trials;

/// <summary>
/// The floor: the game's window with nothing behind it. A backdrop and ready-made sprites go straight to Skia, upright
/// and on whole pixels, sorted by picture so that they batch. Watched from outside, it draws until it is ended.
/// </summary>
internal static class FloorTrial
{
    private const int Pictures = 6;
    private const int CellSide = 57;
    private const int ParticleSide = CellSide / 3;
    /// <summary>
    /// The first frames carry start-up costs and are left out of the median.
    /// </summary>
    private const int UntimedFrames = 30;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    public static void Run(TrialOrder order)
    {
        using var window = new GameWindow(icon: Task.FromResult<SKBitmap?>(null));
        window.Plan(TrialOrder.WindowHeight);
        window.Open(allowOpenGl: true);
        // Without this, a frame's time could include waiting for the screen's refresh. It acts on
        // the current OpenGL context, so the window must be open.
        SDL_GL_SetSwapInterval(0);
        var size = window.Viewport.WindowPixels;
        using var backdrop = CreateBackdrop(size);
        SKImage[] sprites =
            [.. CreateSprites(CellSide, order.Sprites), .. CreateSprites(ParticleSide, order.Particles)];

        var pacer = new FramePacer(SDL_GetTicksNS, SDL_DelayNS);
        var times = new List<double>();
        var isWatched = order.Trial == Trial.Window;
        // A full pass draws 330 frames and counts the last 300; a brief one draws 35 and counts 5.
        for (var frame = 0; isWatched || frame < UntimedFrames + (order.IsBrief ? 5 : 300); frame++)
        {
            pacer.WaitForNextFrame(60);
            // Taken after the pacer's wait, so that idle time is not measured.
            var start = Stopwatch.GetTimestamp();
            SDL_PumpEvents();
            // Events are thrown away unread, or they would pile up in the queue.
            SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
            Draw(window.BeginFrame(), backdrop, sprites, frame);
            window.EndFrame();
            // In an endless run the list would keep growing and add to the memory being watched.
            if (!isWatched)
            {
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            if (frame == 0)
            {
                Figure.FloorFirstPicture.Report(order.MillisecondsSinceLaunch);
            }
        }

        var figure = order.Trial == Trial.Floor ? Figure.FloorFrame : Figure.LeanFloorFrame;
        figure.Report(times.Skip(UntimedFrames).Median());
        Figure.FloorResident.Report(Environment.WorkingSet);
    }

    private static void Draw(SKCanvas canvas, SKImage backdrop, SKImage[] sprites, int frame)
    {
        // Taking off a cell's side keeps sprites wholly within the backdrop.
        var (width, height) = (backdrop.Width - CellSide, backdrop.Height - CellSide);
        canvas.DrawImage(backdrop, 0, 0, Exact);
        for (var i = 0; i < sprites.Length; i++)
        {
            // Scatters the sprites by index and moves them down a pixel a frame, wrapping at the
            // end. On a large enough window, sprite 2 in frame 10 lies at 122, 204.
            canvas.DrawImage(sprites[i], i * 61 % width, ((i * 97) + frame) % height, Exact);
        }
    }

    private static SKImage CreateBackdrop(SKSizeI size)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        surface.Canvas.Clear(SKColors.SkyBlue);
        return surface.Snapshot();
    }

    private static IEnumerable<SKImage> CreateSprites(int side, int count)
    {
        var pictures = new SKImage[Pictures];
        for (var i = 0; i < Pictures; i++)
        {
            using var surface = SKSurface.Create(new SKImageInfo(side, side));
            using var paint = new SKPaint { IsAntialias = true, Color = SKColor.FromHsl(360f * i / Pictures, 80, 55) };
            surface.Canvas.DrawRoundRect(0, 0, side, side, side / 5f, side / 5f, paint);
            pictures[i] = surface.Snapshot();
        }

        // Integer division gives equal neighbours: for 12 sprites the indices run 0, 0, 1, 1 up to
        // 5, 5. The sprites share the six images, and a count of zero yields none.
        return Enumerable.Range(0, count).Select(i => pictures[i * Pictures / count]);
    }
}
