/*
 * Moves and fades its label in one tween of a second, from wherever it stands when StartAnimation
 * is called, so it must be placed first.
 */
namespace Brindle.Game.UI;

/// <summary>The score of a move, which floats up from the board and fades.</summary>
public class ScoreText : Component
{
    private const float Rise = 150;

    public Label text => field ??= RequireComponent<Label>();

    private Transform rect => Transform;

    public void StartAnimation()
    {
        var start = rect.AnchoredPosition;
        Tween.Value(this, 0, 1, 1, seconds =>
        {
            rect.AnchoredPosition = start + new Vector2(0, Maths.SmoothStep(0, Rise, seconds));
            // The fade spans the second half: at 0.75 seconds the alpha is 0.5.
            text.Color = text.Color.WithAlpha(Maths.SmoothStep(1, 0, (seconds - 0.5f) / 0.5f));
        });
    }

    /// <summary>
    /// Undoes the fade for the next use of the same object.
    /// </summary>
    protected override void OnEnable() => text.Color = text.Color.WithAlpha(1);

    protected override void OnDisable() => Tween.StopAll(this);
}
