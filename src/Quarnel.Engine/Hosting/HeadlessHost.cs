using Quarnel.Engine.Input;
using SkiaSharp;

namespace Quarnel.Engine.Hosting;

/// <summary>
/// Runs the engine without a window: on a hand-stepped clock, with scripted input and a raster surface.
/// </summary>
public sealed class HeadlessHost(EngineOptions options) : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    public HeadlessHost()
        : this(new EngineOptions())
    {
    }

    public GameEngine Engine { get; } = new(options);

    public void Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            (options.Calendar as SteppedCalendar)?.Advance(TimeSpan.FromSeconds(frameSeconds));
            Engine.Step(frameSeconds);
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>
    /// Steps as a host does while the picture stands still: seldom, but no later than the moment at which a timer
    /// falls due, and never more often than the frame rate allows.
    /// </summary>
    /// <param name="longestStep">The seconds of a step when nothing falls due sooner.</param>
    public void StepStill(float seconds, float longestStep)
    {
        for (var left = seconds; left > 0;)
        {
            var step = NextStillStep(longestStep);
            Step(1, step);
            left -= step;
        }
    }

    /// <summary>The seconds of the next step that <see cref="StepStill"/> takes.</summary>
    public float NextStillStep(float longestStep) =>
        (float)Math.Clamp(Engine.SecondsUntilDue, FrameSeconds, Math.Max(FrameSeconds, longestStep));

    /// <summary>Presses at a screen point in one frame and releases in the next.</summary>
    public void Tap(Vector2 point)
    {
        Send(InputEvent.PointerDown(point));
        Send(InputEvent.PointerUp(point));
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Send(InputEvent.PointerDown(from));
        for (var i = 1; i <= frames; i++)
        {
            Send(InputEvent.PointerMove(Vector2.Lerp(from, to, (float)i / frames)));
        }

        Send(InputEvent.PointerUp(to));
    }

    public void Type(string text) => Send(InputEvent.TextEntered(text));

    /// <summary>Posts an event and steps the frame that handles it.</summary>
    public void Send(InputEvent input)
    {
        Engine.Post(input);
        Step();
    }

    /// <summary>Draws the current frame into a new bitmap, whose first row is the top of the screen.</summary>
    public SKBitmap Capture()
    {
        var bitmap = new SKBitmap(Engine.ScreenWidth, Engine.ScreenHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Engine.Draw(canvas);
        return bitmap;
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var bitmap = Capture();
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose() => Engine.Dispose();
}
