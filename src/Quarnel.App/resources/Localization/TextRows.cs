using pb;

namespace Quarnel.App.Resources.Localization;

/// <summary>What the text lookups share.</summary>
internal static class TextRows
{
    /// <summary>The text in a row's column of that exact name; empty when there is none.</summary>
    public static string Cell(ITableRow row, string column) =>
        row.GetType().GetProperty(column)?.GetValue(row) as string ?? "";

    /// <summary>Tells the labels how the language is written: its Chinese character forms and its direction.</summary>
    public static string ForDisplay(string text, string language)
    {
        Font.HanForms = language switch
        {
            "Chinese_tw" => HanForms.TraditionalChinese,
            "Japanese" => HanForms.Japanese,
            "Korean" => HanForms.Korean,
            _ => HanForms.SimplifiedChinese,
        };
        return language == Languages.Arabic ? ArabicShaper.Shape(text) : text;
    }

    /// <summary>Logs a missing row and gives the text that stands in for it.</summary>
    public static string Missing(string table, int id)
    {
        EngineLog.Error($"{table} has no row {id}.");
        return "";
    }
}
