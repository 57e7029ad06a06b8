/*
 * Plays the gain of a currency in two steps: a routine scatters copies of an icon for a second,
 * then the label counts from the old number to the new one. The routine lives on the game
 * framework and not on the icon or label, so it checks that each is still alive before using it.
 */
using System.Collections;
using System.Globalization;
using Framework;

namespace Quarnel.App.UI.Tweens.Dormant;

/// <summary>Ready-made animations of the UI.</summary>
public static class UITween
{
    private const int MostCopies = 10;
    private const float ScatterRadius = 100;
    private const float CountSeconds = 0.6f;

    /// <summary>Scatters copies of an icon over a second, then clears them away and counts the label up.</summary>
    public static void AddDiamond(Image icon, Label label, int oldNum, int newNum)
    {
        if (newNum > oldNum)
        {
            GameFramework.Instance?.StartRoutine(Collect(icon, label, oldNum, newNum, callback: null));
        }
    }

    private static IEnumerator Collect(Image icon, Label label, int oldNum, int newNum, Action? callback)
    {
        // The subtraction is done in long, as the difference of two ints can overflow an int.
        var count = (int)Math.Min((long)newNum - oldNum, MostCopies);
        var copies = new List<SceneObject>();
        var elapsed = 0f;
        while (elapsed < 1 && icon.IsAlive())
        {
            // Spreads the copies over the second. With a count of 10 there is one at once, four at
            // 0.35 seconds, and never more than 10, since elapsed stays below 1 here.
            while (copies.Count <= elapsed * count)
            {
                copies.Add(Scatter(icon));
            }

            yield return null;
            elapsed += Time.Delta;
        }

        copies.ForEach(copy => copy.Destroy());
        if (label.IsAlive())
        {
            CountUp(label, oldNum, newNum);
        }

        callback?.Invoke();
    }

    private static SceneObject Scatter(Image icon)
    {
        var copy = icon.SceneObject.Instantiate(icon.Transform.Parent);
        var point = Rng.InsideUnitCircle;
        copy.Transform.AnchoredPosition = new Vector2(point.X, Math.Abs(point.Y)) * ScatterRadius;
        copy.Transform.LocalRotation = Rng.Range(-60, 60);
        return copy;
    }

    private static void CountUp(Label label, int from, int to)
    {
        // An earlier count still running would go on writing its own numbers into the label.
        Tween.StopAll(label);

        // In doubles: a float would miss the last digits of a large balance.
        Tween.Value(label, 0, 1, CountSeconds, share =>
            label.Text = Math.Round(double.Lerp(from, to, share)).ToString(CultureInfo.InvariantCulture));
    }
}
