/*
 * Shows a title and a body that the opener fills through two setters; both of its button handlers
 * just close it.
 */
using Brindle.Core;

namespace Brindle.Game.Popups;

/// <summary>A message with a title and one button.</summary>
public class AlertPopup : Popup
{
    public Label titleText = null!;
    public Label bodyText = null!;

    public void SetTitle(string title) => titleText.Text = title;

    public void SetText(string text) => bodyText.Text = text;

    public void OnButtonPressed() => Close();

    public void OnCloseButtonPressed() => Close();
}
