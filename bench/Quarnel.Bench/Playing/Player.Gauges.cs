using Quarnel.Engine;
using SkiaSharp;

namespace Quarnel.Bench.Playing;

// What the player measures.
internal sealed partial class Player
{
    private const int MostFramesToAnswer = 30;
    private const int PatchSide = 48;

    public List<Frame> Record(Action play)
    {
        var frames = _recording = new List<Frame>(capacity: 2048);
        play();
        _recording = null;
        return frames;
    }

    /// <summary>Lets the screen come to rest, and gives the mean managed bytes per frame of the next seconds.</summary>
    public (double MainThread, double Process) MeasureSteadyAllocation()
    {
        const float Seconds = 3;
        Wait(Seconds);
        var process = GC.GetTotalAllocatedBytes(precise: true);
        var mainThread = GC.GetAllocatedBytesForCurrentThread();
        Wait(Seconds);
        mainThread = GC.GetAllocatedBytesForCurrentThread() - mainThread;
        process = GC.GetTotalAllocatedBytes(precise: true) - process;
        return (mainThread / (Seconds * FrameRate), process / (Seconds * FrameRate));
    }

    /// <summary>Presses on a part of the picture that stands still, and counts the frames until it changes.</summary>
    public int CountFramesToAnswer(Vector2 screenPoint)
    {
        var before = StepAndLook(screenPoint);
        WaitUntil(() =>
        {
            var earlier = before;
            before = StepAndLook(screenPoint);
            return before.SequenceEqual(earlier);
        });

        PushButtonEvent(screenPoint, isDown: true);
        var frames = 1;
        while (StepAndLook(screenPoint).SequenceEqual(before) && frames < MostFramesToAnswer)
        {
            frames++;
        }

        PushButtonEvent(screenPoint, isDown: false);
        return frames;
    }

    /// <summary>Runs a frame, and gives the pixels around a point as they go to the window.</summary>
    private byte[] StepAndLook(Vector2 screenPoint)
    {
        loop.Update(loop.WaitForNextFrame());
        var canvas = loop.Window.BeginFrame();
        loop.DrawView(canvas);

        using var patch = new SKBitmap(PatchSide, PatchSide);
        var left = (int)screenPoint.X - (PatchSide / 2);
        var top = (int)(Screen.Height - screenPoint.Y) - (PatchSide / 2);
        if (!canvas.Surface!.ReadPixels(patch.Info, patch.GetPixels(), patch.RowBytes, left, top))
        {
            throw new InvalidOperationException("The window's pixels cannot be read.");
        }

        loop.Window.EndFrame();
        return patch.Bytes;
    }
}
