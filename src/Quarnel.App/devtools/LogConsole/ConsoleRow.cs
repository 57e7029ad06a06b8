namespace Quarnel.App.Devtools.LogConsole;

/// <summary>One line of the console: the beginning of a message, in the colour of its level.</summary>
public sealed class ConsoleRow : Component
{
    private const int LongestLine = 120;

    public Label text = null!;
    public SceneObject selectionMark = null!;

    /// <summary>In the order of <see cref="LogLevel"/>.</summary>
    public List<Color> levelColors = [];

    public LogEntry? Entry { get; private set; }

    public void Show(LogEntry entry, bool isSelected)
    {
        Entry = entry;
        text.Text = entry.Message[..Math.Min(entry.Message.Length, LongestLine)].ReplaceLineEndings(" ");
        text.Color = levelColors[(int)entry.Level];
        selectionMark.SetActive(isSelected);
    }
}
