using System.Collections;
using Brindle.Core;

namespace Brindle.Game.Popups;

/// <summary>Says for three seconds that the board is being dealt anew.</summary>
public class RegenLevelPopup : Popup
{
    private static readonly string[] Steps = ["Regenerating level.", "Regenerating level..", "Regenerating level..."];

    public Label text = null!;

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(AnimateText());
        After(3, Close);
    }

    private IEnumerator AnimateText()
    {
        for (var step = 0; step < 100; step++)
        {
            text.Text = Steps[step % Steps.Length];
            yield return Wait.Seconds(0.4f);
        }
    }
}
