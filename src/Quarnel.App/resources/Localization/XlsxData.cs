using System.Diagnostics;
using pb;
using ProtoBuf;

namespace Quarnel.App.Resources.Localization;

/// <summary>The three language tables. Each is read once, by its first lookup; one that fails stays empty.</summary>
public sealed class XlsxData
{
    public const string CONF_DIR = "Localization/";

    private Dictionary<int, t_Language>? m_LanguageMap;
    private Dictionary<int, t_MosswickLanguage>? m_FerrolaneMap;
    private Dictionary<int, t_CashOutLanguage>? m_CashOutLanguageMap;

    public static T? Deserialize<T>(string strFileName)
        where T : class
    {
        var watch = Stopwatch.StartNew();
        if (Assets.Load<TextAsset>(strFileName) is not { } file)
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

    public t_Language? GetLanguageTableById(int vId) => InitLanguageMapMap().GetValueOrDefault(vId);

    public t_MosswickLanguage? GetGameLocalizationTableById(int vId) => InitFerrolaneMapMap().GetValueOrDefault(vId);

    public t_CashOutLanguage? GetCashOutLocalzationById(int vId) => InitCashOutLanguageMap().GetValueOrDefault(vId);

    private static Dictionary<int, TRow> ReadTable<TRow>()
        where TRow : ITableRow
    {
        Dictionary<int, TRow> rows = [];
        foreach (var row in Deserialize<List<TRow>>(CONF_DIR + typeof(TRow).Name) ?? [])
        {
            if (!rows.TryAdd(row.id, row))
            {
                EngineLog.Error($"{typeof(TRow).Name} has more than one row {row.id}.");
                return [];
            }
        }

        return rows;
    }

    private Dictionary<int, t_Language> InitLanguageMapMap() => m_LanguageMap ??= ReadTable<t_Language>();

    private Dictionary<int, t_MosswickLanguage> InitFerrolaneMapMap() =>
        m_FerrolaneMap ??= ReadTable<t_MosswickLanguage>();

    private Dictionary<int, t_CashOutLanguage> InitCashOutLanguageMap() =>
        m_CashOutLanguageMap ??= ReadTable<t_CashOutLanguage>();
}
