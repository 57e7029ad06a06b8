using System.Collections.Concurrent;
using Quarnel.Engine.Animation;
using Quarnel.Engine.Input;
using Quarnel.Engine.UI;
using SkiaSharp;

namespace Quarnel.Desktop.Overlays;

/// <summary>
/// Everything that the host draws above the game, from the bottom up: the banner, one dialog and a toast.
/// </summary>
internal sealed class OverlayStack(OverlayTexts texts) : IDisposable
{
    private const float BannerHeight = 64;
    private const float BannerTop = Design.Height - BannerHeight;
    private const float ToastSeconds = 2.5f;
    private const float ToastFadeSeconds = 0.2f;

    private readonly OverlayPainter _painter = new(texts);
    private readonly ConcurrentQueue<Dialog> _waiting = new();
    private Dialog? _dialog;
    private string _toast = "";
    private float _toastLeft;
    private bool _wasMoving;
    private bool _isInputShown = true;
    private bool _drawnBanner;
    private float _sinceInput;

    public bool ShowsBanner { get; set; }

    public bool HasDialog => _dialog is not null;

    /// <summary>Whether the dialog on screen hides the game entirely.</summary>
    public bool HidesGame => _dialog is { HidesGame: true };

    /// <summary>
    /// Whether a frame drawn now could differ from the last one. Dialogs spring in and out, and toasts fade; a dialog
    /// answers input, and what moves in it rests as the game's decoration does.
    /// </summary>
    public bool HasVisibleChange => IsMoving || _wasMoving || !_isInputShown || ShowsBanner != _drawnBanner;

    private bool IsMoving => _dialog is { IsMoving: true } || _toastLeft > 0 || !_waiting.IsEmpty;

    /// <summary>Whether nothing moves: no toast, nothing waiting, and no dialog, or one that stands still.</summary>
    public bool IsStill => !IsMoving;

    /// <summary>Dialogs show one at a time, in order. Any thread may call this.</summary>
    public void Show(Dialog dialog) => _waiting.Enqueue(dialog);

    public void ShowToast(OverlayText text) => ShowToast(texts[text]);

    public void ShowToast(string text) => (_toast, _toastLeft) = (text, ToastSeconds);

    /// <summary>Offers an event at a point of the design; true when the game must not get it.</summary>
    public bool Takes(in InputEvent input, SKPoint point)
    {
        _sinceInput = 0;
        if (_dialog is not null)
        {
            _dialog.Handle(input, point);
            _isInputShown = false;
        }

        return HasDialog || (ShowsBanner && input.Kind == InputKind.PointerDown && point.Y >= BannerTop);
    }

    public void Step(float seconds)
    {
        _toastLeft = MathF.Max(0, _toastLeft - seconds);
        _sinceInput += seconds;
        _dialog?.Step(seconds, isQuiet: _sinceInput >= Ambience.RestAfterSeconds);
        if (_dialog is { IsClosed: true } closed)
        {
            _dialog = null;
            _painter.ReleasePictures();
            closed.OnClosed();
        }

        if (_dialog is null)
        {
            _waiting.TryDequeue(out _dialog);
        }
    }

    public void Draw(SKCanvas canvas, float pixelScale)
    {
        (_wasMoving, _isInputShown, _drawnBanner) = (IsMoving, true, ShowsBanner);
        _painter.Begin(canvas, pixelScale);
        if (ShowsBanner)
        {
            DrawBanner();
        }

        _dialog?.Draw(_painter);
        if (_toastLeft > 0)
        {
            DrawToast();
        }

        canvas.Restore();
    }

    public void Dispose() => _painter.Dispose();

    private void DrawBanner()
    {
        // The art runs on below the screen, so that rounding of the window's size leaves no gap.
        _painter.Art("Banner", Design.CenterX, BannerTop + 40);
        var text = new Lettering(texts[OverlayText.Banner], 24, new Vector2(420, 44)) { Fill = 0xffc3c8ff };
        _painter.Text(text, Design.CenterX, BannerTop + 35);
    }

    private void DrawToast()
    {
        const float Y = 1130;
        var opacity = MathF.Min(_toastLeft, ToastSeconds - _toastLeft) / ToastFadeSeconds;
        _painter.Art("Toast", Design.CenterX, Y, opacity: opacity);
        _painter.Text(new Lettering(_toast, 30, new Vector2(540, 72)), Design.CenterX, Y - 4, opacity);
    }
}
