/*
 * Compares the listener's running error count with the count already seen, after each frame. While
 * the console is visible the seen count follows the total, which hides the badge. Watch must
 * supply both objects before the first such frame or tap.
 */
using System.Globalization;

namespace Quarnel.App.Devtools.LogConsole;

/// <summary>A badge that counts the errors logged since the console was last shown, and opens it.</summary>
public sealed class DetectorWindow : Component
{
    private const int LargestShownCount = 99;

    public Button badge = null!;
    public Label count = null!;

    private LogListener _log = null!;
    private ConsoleWindow _console = null!;
    private int _seenErrors;

    public void Watch(LogListener log, ConsoleWindow console)
    {
        _log = log;
        _console = console;
        SceneObject.SetActive(true);
    }

    protected override void OnWake() => badge.OnClick.Add(() => _console.Show());

    protected override void OnAfterFrame()
    {
        var errors = _log.ErrorCount;
        // After a clearing the total may drop from 5 to 0; the smaller value lets the next error
        // count as 1.
        _seenErrors = _console.IsVisible ? errors : Math.Min(_seenErrors, errors);
        badge.SceneObject.SetActive(errors > _seenErrors);
        count.Text = Math.Min(errors - _seenErrors, LargestShownCount).ToString(CultureInfo.InvariantCulture);
    }
}
