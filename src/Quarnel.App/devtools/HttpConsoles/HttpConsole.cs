using System.Globalization;

namespace Quarnel.App.Devtools.HttpConsoles;

/// <summary>
/// A column of buttons, each of which sends one request. Hosts and test values are settings; a button that lacks one
/// sends nothing and logs its name.
/// </summary>
public abstract class HttpConsole : GuiComponent
{
    protected const int WaitMilliseconds = 10_000;

    private const float RowHeight = 100;

    private (string Label, Action? Send)[]? _buttons;

    protected abstract Vector2 ButtonSize { get; }

    protected virtual GuiStyle? ButtonStyle => null;

    protected static string Digits(long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>From top to bottom.</summary>
    protected abstract (string Label, Action? Send)[] CreateButtons();

    protected override void OnGui(Gui gui)
    {
        _buttons ??= CreateButtons();
        for (var row = 0; row < _buttons.Length; row++)
        {
            if (gui.Button(new Rect(new Vector2(0, row * RowHeight), ButtonSize), _buttons[row].Label, ButtonStyle))
            {
                _buttons[row].Send?.Invoke();
            }
        }
    }
}
