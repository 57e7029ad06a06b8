/*
 * Compares the label's text, or without a label the image's sprite, with what it saw last, and on
 * a change scales the object up and eases it back to 1.
 */
namespace Brindle.Game.UI;

/// <summary>Makes its label or image swell for a moment whenever the text or the sprite changes.</summary>
public sealed class PopOnChange : Component
{
    private const float Seconds = 0.3f;

    public float scale = 1.25f;

    private Label? _label;
    private Image? _image;
    private object? _shown;
    private float _timeLeft;

    private object? Current => _label is null ? _image?.Sprite : _label.Text;

    protected override void OnWake()
    {
        _label = GetComponent<Label>();
        _image = GetComponent<Image>();
    }

    protected override void OnAfterFrame()
    {
        if (!Equals(Current, _shown))
        {
            // The first content to appear doesn't pop.
            _timeLeft = _shown is null ? 0 : Seconds;
            _shown = Current;
        }

        if (_timeLeft > 0)
        {
            _timeLeft = Math.Max(0, _timeLeft - Time.Delta);
            // Squared below, so it shrinks fastest at first: with half the time left, a scale of
            // 1.25 is down to 1.0625.
            var share = _timeLeft / Seconds;
            Transform.LocalScale = new Vector3(float.Lerp(1, scale, share * share));
        }
    }
}
