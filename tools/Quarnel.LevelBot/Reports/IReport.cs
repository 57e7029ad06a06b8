namespace Quarnel.LevelBot.Reports;

/// <summary>A Markdown table with one row for each level.</summary>
internal interface IReport
{
    string[] Columns { get; }

    object[] Measure(int level, int seeds);
}
