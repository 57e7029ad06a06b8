/*
 * Checks the confetti in two ways: by the pixels of the film at one fixed moment with confetti of
 * different ages, and by stepping an overlay stack until a rewarded video comes to rest.
 */
using Quarnel.Desktop.Overlays;
using Quarnel.Engine.Animation;
using Quarnel.Engine.Input;
using SkiaSharp;

namespace Quarnel.Desktop.Tests.Overlays;

/// <summary>The confetti that rewards a video watched to its end, and the rest that follows it.</summary>
public sealed class PlaceholderVideoTests : IDisposable
{
    private const float Frame = 1 / 60f;
    private const float RewardedLength = 5;

    private readonly OverlayTexts _texts = new("English");
    private readonly OverlayPainter _painter;

    public PlaceholderVideoTests() => _painter = new OverlayPainter(_texts);

    public void Dispose() => _painter.Dispose();

    [Fact]
    public void The_confetti_falls_once_and_leaves_the_film_as_it_would_be_without_it()
    {
        const float Time = 7;
        // A negative age draws no confetti and gives the picture to compare with. From
        // ConfettiSeconds on, the film must match it again, byte for byte.
        var none = Film(Time, confettiSeconds: -1);

        Assert.NotEqual(none, Film(Time, confettiSeconds: 0.5f));
        Assert.NotEqual(none, Film(Time, TrainFilm.ConfettiSeconds - 0.2f));
        Assert.Equal(none, Film(Time, TrainFilm.ConfettiSeconds));
        Assert.Equal(none, Film(Time, TrainFilm.ConfettiSeconds + 30));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.5f)]
    [InlineData(4)]
    public void A_rewarded_video_rests_only_once_its_confetti_has_fallen_out_of_view(float shownAfterInput)
    {
        using var overlays = new OverlayStack(_texts);
        // Marks the last input, which the next step ages before the video is shown.
        overlays.Takes(InputEvent.PointerMove(new Vector2(10, 10)), new SKPoint(10, 10));
        overlays.Step(shownAfterInput);
        overlays.Show(PlaceholderVideo.Rewarded(_ => { }));
        overlays.Step(Frame);

        var shown = 0f;
        // The limit of 60 seconds ends the loop if the stack does not come to rest.
        while (!overlays.IsStill && shown < 60)
        {
            overlays.Step(Frame);
            shown += Frame;
        }

        // Rest needs both the confetti gone and RestAfterSeconds passed since the input, so the
        // later of the two sets the upper bound, with 0.1 seconds to spare for whole frames.
        Assert.InRange(
            shown,
            RewardedLength + TrainFilm.ConfettiSeconds,
            MathF.Max(RewardedLength + TrainFilm.ConfettiSeconds, Ambience.RestAfterSeconds - shownAfterInput) + 0.1f);
    }

    private byte[] Film(float time, float confettiSeconds)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)TrainFilm.Width / 4, (int)TrainFilm.Height / 4));
        surface.Canvas.Clear(SKColors.Black);
        // The scale matches the surface, a quarter of the film's size each way.
        _painter.Begin(surface.Canvas, 0.25f);
        TrainFilm.Draw(_painter, time, confettiSeconds);
        surface.Canvas.Restore();
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        // Copied, because the span points into memory that is released on return.
        return pixels.GetPixelSpan().ToArray();
    }
}
