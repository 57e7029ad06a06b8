/*
 * Plays a film of fixed length and reports to a callback, after the dialog has closed, whether it
 * ran to its end. Age, which the base class advances, drives everything: until it reaches the
 * length, DrawContent shows a countdown, and from then on a button to continue. The close button
 * works throughout. A rewarded video also shows a hint during the film, and confetti and praise
 * after it.
 */
using Quarnel.Engine.Animation;
using Quarnel.Engine.UI;
using SkiaSharp;

namespace Quarnel.Desktop.Overlays;

/// <summary>
/// What plays where a phone would show a video ad: a few seconds of film that can be closed at any time.
/// </summary>
internal sealed class PlaceholderVideo : Dialog
{
    private const float FilmY = 575;
    private const float EndingSeconds = 0.3f;

    private static readonly SKRect CloseButton = Design.Around(672, 78, 120, 120);
    private static readonly SKRect ContinueButton = Design.Around(Design.CenterX, 1226, 380, 124);
    private static readonly SKRect Dial = Design.Around(78, 74, 70, 70);
    private static readonly SKRect Bar = Design.Around(Design.CenterX, 1120, 540, 26);
    /// <summary>
    /// Indexed by the seconds left, rounded up, so a film may last 5 seconds at most.
    /// </summary>
    private static readonly string[] Digits = ["0", "1", "2", "3", "4", "5"];

    private readonly float _length;
    private readonly bool _isRewarded;
    private readonly Action<bool> _closed;

    private PlaceholderVideo(float length, bool isRewarded, Action<bool> closed)
    {
        _length = length;
        _isRewarded = isRewarded;
        _closed = closed;
    }

    protected override float BackdropOpacity => 1;

    protected override bool IsAnimated => true;

    // The film plays to its end, the button to go on springs in and the confetti falls out of view; what moves after
    // that is decoration.
    protected override bool MayRest =>
        Age >= _length + MathF.Max(EndingSeconds, _isRewarded ? TrainFilm.ConfettiSeconds : 0);

    private bool IsOver => Age >= _length;

    /// <param name="closed">Hears whether the video was watched to its end.</param>
    public static PlaceholderVideo Rewarded(Action<bool> closed) => new(5, isRewarded: true, closed);

    public static PlaceholderVideo FullScreen(Action closed) => new(3, isRewarded: false, _ => closed());

    /// <summary>
    /// Age stands still once closing begins, so this tells whether the film was over when the
    /// player closed it; the closing animation cannot carry it past the end.
    /// </summary>
    public override void OnClosed() => _closed(IsOver);

    /// <summary>
    /// The button to continue counts only once the film is over, which is also when it is first
    /// drawn.
    /// </summary>
    protected override SKRect? ButtonAt(SKPoint point) =>
        CloseButton.Contains(point) ? CloseButton : IsOver && ContinueButton.Contains(point) ? ContinueButton : null;

    protected override void DrawContent(OverlayPainter painter)
    {
        // The frame goes on top, and hides the film's hard edges.
        painter.Canvas.Save();
        // Puts the origin at the film's top left corner, here (55, 220). TrainFilm.Draw also clips
        // the canvas to the film; the Restore below lifts both, or the frame and texts would be
        // cut off.
        painter.Canvas.Translate(Design.CenterX - (TrainFilm.Width / 2), FilmY - (TrainFilm.Height / 2));
        // Age - _length is negative while the film runs, which means no confetti, and reaches 0
        // just as the film ends.
        TrainFilm.Draw(painter, Age, confettiSeconds: _isRewarded ? Age - _length : -1);
        painter.Canvas.Restore();
        painter.Art("VideoFrame", Design.CenterX, 600);

        var title = new Lettering(painter.Texts[OverlayText.VideoTitle], 44, new Vector2(440, 68));
        painter.Text(title with { Outline = Design.DarkRed }, Design.CenterX, 190);
        var remark = new Lettering(painter.Texts[OverlayText.NoRealAd], 32, new Vector2(580, 64));
        painter.Text(remark with { Fill = Design.Brown }, Design.CenterX, 971);
        painter.Art("CloseButton", CloseButton.MidX, CloseButton.MidY, ScaleOf(CloseButton));

        if (IsOver)
        {
            DrawEnding(painter, Ease.OutBack.Apply((Age - _length) / EndingSeconds));
        }
        else
        {
            DrawCountdown(painter, Age / _length);
        }
    }

    private void DrawCountdown(OverlayPainter painter, float progress)
    {
        var canvas = painter.Canvas;
        painter.Art("Dial", Dial.MidX, Dial.MidY + 4);
        // The arc starts at the top and shows the share that is left: a quarter of the way
        // through, it sweeps 270 degrees anticlockwise.
        canvas.DrawArc(Dial, -90, -360 * (1 - progress), useCenter: false, painter.Ink(Design.Gold, strokeWidth: 8));
        // Rounding up shows 5 for the first second of a 5 second film: at Age 0.5, 4.5 are left.
        // This runs only while Age is below the length, so 0 is not reached.
        var digit = Digits[(int)MathF.Ceiling(_length - Age)];
        painter.Text(new Lettering(digit, 40, new Vector2(60, 60)) { Outline = Design.Navy }, Dial.MidX, Dial.MidY);

        painter.Art("BarTrack", Bar.MidX, Bar.MidY);
        canvas.Save();
        // Clipping uncovers the fill from the left without squeezing its art. Halfway, the clip
        // spans x from 105 to 375. The star marks that edge, and is drawn after the Restore so
        // that it is not cut in two.
        canvas.ClipRect(Bar with { Right = Bar.Left + (Bar.Width * progress) });
        painter.Art("BarFill", Bar.MidX, Bar.MidY);
        canvas.Restore();
        painter.Art("Star", Bar.Left + (Bar.Width * progress), Bar.MidY - 2, degrees: 12 * MathF.Sin(Age * 7));

        if (_isRewarded)
        {
            var hint = new Lettering(painter.Texts[OverlayText.WatchToEnd], 34, new Vector2(640, 100));
            painter.Text(hint with { Outline = Design.Navy }, Design.CenterX, 1215);
        }
    }

    private void DrawEnding(OverlayPainter painter, float arrival)
    {
        // The arrival is a scale for the button and the stars, but an opacity for the praise,
        // where Ink clamps any overshoot.
        DrawContinueButton(painter, ContinueButton, arrival);
        if (_isRewarded)
        {
            var swing = 10 * MathF.Sin(Age * 4);
            var praise = new Lettering(painter.Texts[OverlayText.RewardEarned], 46, new Vector2(480, 76));
            painter.Text(praise with { Fill = Design.Gold, Outline = Design.Navy }, Design.CenterX, 1108, arrival);
            painter.Art("Star", 88, 1106, arrival, swing);
            painter.Art("Star", Design.Width - 88, 1106, arrival, -swing);
        }
    }
}
