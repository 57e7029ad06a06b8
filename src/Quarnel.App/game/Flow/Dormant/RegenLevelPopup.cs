/*
 * Shows a waiting message with moving dots, driven by a routine that runs beside the timer that
 * closes the popup.
 */
using System.Collections;
using Brindle.Core;
using Quarnel.App.Resources.Localization;

namespace Brindle.Game.Popups;

/// <summary>Says for three seconds that the board is being dealt anew.</summary>
public class RegenLevelPopup : Popup
{
    private const int TextId = 436;

    public Label text = null!;

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(AnimateText());
        After(3, Close);
    }

    private IEnumerator AnimateText()
    {
        // A hundred steps of 0.4 seconds last 40 seconds, well beyond the three before closing.
        for (var step = 0; step < 100; step++)
        {
            // The text is fetched afresh each step so that dots do not pile up; they run one, two,
            // three, then one again.
            text.Text = ResManager.GetGameLocalizationStringById(TextId, text) + new string('.', (step % 3) + 1);
            yield return Wait.Seconds(0.4f);
        }
    }
}
