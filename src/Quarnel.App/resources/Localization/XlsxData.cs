using System.Diagnostics;
using Brindle.Core;
using pb;
using ProtoBuf;

namespace Quarnel.App.Resources.Localization;

/// <summary>
/// The three language tables. Each is read once, by its first lookup. The program holds the copy that it was built
/// with: it stands in for a table whose file is missing or damaged, and for a row that the file lacks, as one cut
/// short between two rows does. The player is then told which file it is, once.
/// </summary>
public sealed class XlsxData
{
    public const string CONF_DIR = "Localization/";

    private readonly HashSet<string> _toldDamaged = [];

    /// <summary>The rows whose texts did not fit their values, which the log has named.</summary>
    internal HashSet<string> ToldUnfit { get; } = [];

    private Dictionary<int, t_Language>? m_LanguageMap;
    private Dictionary<int, t_MosswickLanguage>? m_FerrolaneMap;
    private Dictionary<int, t_CashOutLanguage>? m_CashOutLanguageMap;

    private Dictionary<int, t_Language>? _builtInLanguage;
    private Dictionary<int, t_MosswickLanguage>? _builtInGameTexts;
    private Dictionary<int, t_CashOutLanguage>? _builtInCashOutTexts;

    public static T? Deserialize<T>(string strFileName)
        where T : class
    {
        var watch = Stopwatch.StartNew();
        TextAsset? file;
        try
        {
            file = Assets.Load<TextAsset>(strFileName);
        }
        catch (ContentException unreadable)
        {
            // A table that cannot be read is one that is damaged: the caller falls back to the program's copy.
            EngineLog.Error(unreadable.Message);
            return null;
        }

        if (file is null)
        {
            EngineLog.Info("空资源路径txt：" + strFileName);
            return null;
        }

        var table = Deserialize<T>(file.Bytes);
        var milliseconds = watch.ElapsedMilliseconds;
        EngineLog.Info($"pb解析耗时:{milliseconds}ms 读取耗时:{milliseconds}ms");
        return table;
    }

    public static T? Deserialize<T>(byte[] rawBytes)
        where T : class
    {
        try
        {
            using var stream = new MemoryStream(rawBytes);
            return Serializer.Deserialize<T>(stream);
        }
        catch (Exception error)
        {
            EngineLog.Error("反序列化异常" + error.Message);
            return null;
        }
    }

    /// <summary>The table that the program was built with: the file that the content folder ships.</summary>
    public static byte[] BuiltInBytes<TRow>()
        where TRow : ITableRow
    {
        using var stream = typeof(XlsxData).Assembly.GetManifestResourceStream(FileOf<TRow>())!;
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    public t_Language? GetLanguageTableById(int vId) =>
        Find(m_LanguageMap ??= ReadTable(ref _builtInLanguage), ref _builtInLanguage, vId);

    public t_MosswickLanguage? GetGameLocalizationTableById(int vId) =>
        Find(m_FerrolaneMap ??= ReadTable(ref _builtInGameTexts), ref _builtInGameTexts, vId);

    public t_CashOutLanguage? GetCashOutLocalzationById(int vId) =>
        Find(m_CashOutLanguageMap ??= ReadTable(ref _builtInCashOutTexts), ref _builtInCashOutTexts, vId);

    /// <summary>The program's own copy of a row, for a shipped text that does not fit its values.</summary>
    public t_MosswickLanguage? GetBuiltInGameLocalizationById(int vId) =>
        BuiltIn(ref _builtInGameTexts).GetValueOrDefault(vId);

    /// <summary>The program's own copy of a row, for a shipped text that does not fit its values.</summary>
    public t_CashOutLanguage? GetBuiltInCashOutLocalizationById(int vId) =>
        BuiltIn(ref _builtInCashOutTexts).GetValueOrDefault(vId);

    private static string FileOf<TRow>() => CONF_DIR + typeof(TRow).Name + ".bytes";

    private static Dictionary<int, TRow> BuiltIn<TRow>(ref Dictionary<int, TRow>? copy)
        where TRow : ITableRow => copy ??= ToRows(Deserialize<List<TRow>>(BuiltInBytes<TRow>())) ?? [];

    /// <summary>Null when the table cannot serve: it is empty, or it has two rows of one id.</summary>
    private static Dictionary<int, TRow>? ToRows<TRow>(List<TRow>? table)
        where TRow : ITableRow
    {
        if (table is null or [])
        {
            return null;
        }

        Dictionary<int, TRow> rows = [];
        foreach (var row in table)
        {
            if (!rows.TryAdd(row.id, row))
            {
                EngineLog.Error($"{typeof(TRow).Name} has more than one row {row.id}.");
                return null;
            }
        }

        return rows;
    }

    private Dictionary<int, TRow> ReadTable<TRow>(ref Dictionary<int, TRow>? builtIn)
        where TRow : ITableRow
    {
        if (ToRows(Deserialize<List<TRow>>(CONF_DIR + typeof(TRow).Name)) is { } rows)
        {
            return rows;
        }

        TellDamaged(FileOf<TRow>());
        return BuiltIn(ref builtIn);
    }

    private TRow? Find<TRow>(Dictionary<int, TRow> rows, ref Dictionary<int, TRow>? builtIn, int id)
        where TRow : class, ITableRow
    {
        if (rows.TryGetValue(id, out var row))
        {
            return row;
        }

        if (BuiltIn(ref builtIn).TryGetValue(id, out var standIn))
        {
            TellDamaged(FileOf<TRow>());
            return standIn;
        }

        return null;
    }

    /// <summary>
    /// Not now, since the toast looks up a text of its own, maybe in the table being read; and not before the toasts
    /// are there, which a text of the loading screen or of the first scene comes before.
    /// </summary>
    private void TellDamaged(string file)
    {
        if (!_toldDamaged.Add(file))
        {
            return;
        }

        DamagedFile.ReportWhenShown(GameEngine.Current, DamagedFile.TextsTextId, file, null);
    }
}
