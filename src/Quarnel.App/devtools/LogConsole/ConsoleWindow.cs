/*
 * Shows the messages of a LogListener in a table whose cells are filled on request. Each frame
 * compares the listener's revision with the one last listed, and a difference rebuilds the
 * filtered list, the counts on the switches and the table's length. Level switches change the
 * shared settings and rebuild at once. Init has to come before OnWake and the first frame, which
 * read the settings and the log.
 */
using Quarnel.App.UI.Tables;

namespace Quarnel.App.Devtools.LogConsole;

/// <summary>Lists the log, newest last, with a switch for each level. A tap on a line shows all of it.</summary>
public sealed class ConsoleWindow : Component
{
    private const int LongestDetail = 8000;
    private const float EndTolerance = 4;

    public CUITableView table = null!;
    public ConsoleRow rowTemplate = null!;
    public ScrollView detailView = null!;
    public Label detail = null!;

    /// <summary>In the order of <see cref="LogLevel"/>.</summary>
    public List<Toggle> levelSwitches = [];

    private ConsoleSettings _settings = null!;
    private LogListener _log = null!;
    private LogEntry[] _listed = [];
    private LogEntry? _selected;
    private int _listedRevision;

    public bool IsVisible => SceneObject.IsActive;

    /// <summary>
    /// With content 1000 high and a view of 300, the end begins at an offset of 696 instead of 700,
    /// so a small remainder still counts as the end.
    /// </summary>
    private bool IsAtEnd =>
        table.Transform.AnchoredPosition.Y + table.scrollRectTrans.Size.Y >= table.Transform.Size.Y - EndTolerance;

    public void Init(ConsoleSettings settings, LogListener log)
    {
        _settings = settings;
        _log = log;
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        Refresh(scrollToEnd: true);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void Clear()
    {
        // The table keeps its old lines until a later refresh notices the new revision.
        _log.Clear();
        Select(null);
    }

    protected override void OnWake()
    {
        table.onInitItem = FillRow;
        foreach (var level in Enum.GetValues<LogLevel>())
        {
            var toggle = levelSwitches[(int)level];
            // Set without notifying, so that preparing the switches does not run ShowLevel.
            toggle.SetWithoutNotify(!_settings.HiddenLevels.Contains(level));
            toggle.OnValueChanged.Add(isOn => ShowLevel(level, isOn));
        }

        Select(null);
    }

    protected override void OnFrame()
    {
        if (_listedRevision != _log.Revision)
        {
            // The position is read before the list grows; a reader who has scrolled up is not
            // pulled down.
            Refresh(scrollToEnd: IsAtEnd);
        }
    }

    private void ShowLevel(LogLevel level, bool isShown)
    {
        if (isShown)
        {
            _settings.HiddenLevels.Remove(level);
        }
        else
        {
            _settings.HiddenLevels.Add(level);
        }

        Refresh(scrollToEnd: true);
    }

    private void Refresh(bool scrollToEnd)
    {
        // Taken before the entries. A message that arrives in between leaves this number behind,
        // and the next frame refreshes again; the other order could miss it.
        _listedRevision = _log.Revision;
        var entries = _log.GetEntries();
        foreach (var level in Enum.GetValues<LogLevel>())
        {
            var caption = levelSwitches[(int)level].SceneObject.GetComponentInChildren<Label>();
            caption?.Text = $"{level} {entries.Count(entry => entry.Level == level)}";
        }

        // The counts above include hidden levels; only the listed lines are filtered.
        _listed = Array.FindAll(entries, entry => !_settings.HiddenLevels.Contains(entry.Level));
        table.SetItemCount(_listed.Length);
        if (scrollToEnd)
        {
            table.ScrollView.VerticalNormalizedPosition = 0;
        }
    }

    private void FillRow(ref CTableCell? cell, int index, int cellNum)
    {
        if (cell is null)
        {
            cell = CTableCell.Copy(rowTemplate.SceneObject, table, index);
            var row = cell.trans.RequireComponent<ConsoleRow>();
            // Added once per cell. It reads the row's entry at the time of the tap, so a reused
            // cell selects the message it shows now.
            row.RequireComponent<Button>().OnClick.Add(() => Select(row.Entry));
        }

        // Compared by reference, so that an equal message elsewhere in the list is not marked too.
        cell.trans.RequireComponent<ConsoleRow>().Show(_listed[index], ReferenceEquals(_listed[index], _selected));
    }

    private void Select(LogEntry? entry)
    {
        _selected = entry;
        var text = entry is null ? "Tap a line to read all of it." : entry.Exception?.ToString() ?? entry.Message;
        detail.Text = text.Length > LongestDetail ? text[..LongestDetail] + "…" : text;
        detailView.VerticalNormalizedPosition = 1;
        table.UpdateItems();
    }
}
