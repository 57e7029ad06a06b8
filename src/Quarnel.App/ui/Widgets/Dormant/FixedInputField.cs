using Quarnel.App.Framework.Logging;

namespace Quarnel.App.UI.Widgets.Dormant;

/// <summary>An input field that gives up the keyboard when the player comes back from another app.</summary>
public sealed class FixedInputField : InputField
{
    protected override void OnFocus(bool focused)
    {
        Log.Info("FixedInputField OnApplicationFocus:" + focused);
        if (focused && IsFocused)
        {
            StopEditing();
        }
    }
}
