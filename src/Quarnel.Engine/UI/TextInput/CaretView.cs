using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.UI;

/// <summary>
/// Shows the caret and a highlighted range over a label, and slides the label to keep the caret in sight.
/// </summary>
internal sealed class CaretView : IDisposable
{
    private const float CaretWidth = 3;
    private const float BlinkSeconds = 1.06f;

    // As desktop toolkits do, the caret stops blinking, and stays shown, once nobody has typed or pointed for a while.
    private const float BlinkingSeconds = 10;

    private readonly Label _label;
    private readonly Vector2 _restPosition;
    private readonly Image _highlight;
    private readonly Image _caret;
    private float _slide;
    private float _blinkStart;

    public CaretView(Label label, Color highlightColor)
    {
        _label = label;
        _restPosition = label.Transform.AnchoredPosition;
        _highlight = AddBox("Highlight", highlightColor);
        _caret = AddBox("Caret", label.Color);
    }

    /// <summary>Indices are those of the label's text. A range that is being composed is underlined.</summary>
    public void Show(int caretIndex, int rangeStart, int rangeEnd, bool isComposing)
    {
        var caret = _label.GetCaretRect(caretIndex);
        var (from, to) = (_label.GetCaretRect(rangeStart).X, _label.GetCaretRect(rangeEnd).X);
        var height = isComposing ? CaretWidth * 2 : caret.Height;
        Place(_highlight, new Rect(MathF.Min(from, to), caret.Y, MathF.Abs(to - from), height));
        Place(_caret, new Rect(caret.X - (CaretWidth / 2), caret.Y, CaretWidth, caret.Height));
        SlideTo(caret.X);
        _blinkStart = Time.Unscaled;
    }

    public void Blink()
    {
        var sincePlaced = Time.Unscaled - _blinkStart;
        var isBlinking = sincePlaced < BlinkingSeconds || GameEngine.Current.Ambience.SinceInput < BlinkingSeconds;
        _caret.Enabled = !isBlinking || sincePlaced % BlinkSeconds < BlinkSeconds / 2;
    }

    public void Dispose()
    {
        _label.Transform.AnchoredPosition = _restPosition;
        foreach (var box in (ReadOnlySpan<Image>)[_highlight, _caret])
        {
            box.Enabled = false;
            box.SceneObject.Destroy();
        }
    }

    private static void Place(Image box, Rect rect)
    {
        box.Transform.SizeDelta = rect.Size;
        box.Transform.LocalPosition = rect.Center.ToVector3();
    }

    private Image AddBox(string name, Color color)
    {
        var box = new SceneObject(name, _label.Transform).AddComponent<Image>();
        box.Color = color;
        box.RaycastTarget = false;
        return box;
    }

    private void SlideTo(float caretX)
    {
        var area = _label.Transform.Rect;
        var (first, last) = (_label.GetCaretRect(0).X, _label.GetCaretRect(_label.Text.Length).X);
        var (left, right) = (MathF.Min(first, last), MathF.Max(first, last));

        // No gap may open at either end while text is hidden at the other.
        _slide = right - left <= area.Width ? 0 : MathF.Min(MathF.Max(_slide, area.XMax - right), area.X - left);
        _slide = MathF.Min(MathF.Max(_slide, area.X - caretX), area.XMax - caretX);
        _label.Transform.AnchoredPosition = _restPosition + new Vector2(_slide, 0);
    }
}
