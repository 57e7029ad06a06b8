using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Serialization;

namespace AB;

/// <summary>Which bundles there are, what they hold and what they depend on. It is stored as a data asset.</summary>
public sealed class AbResConfig
{
    public string lastModify = Time.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
    public string fileHashName = "";

    // Every configuration lists its bundles. JSON without the list is some other record, not an empty configuration.
    [JsonRequired]
    public List<AbResItem> abConfItems = [];

    private Dictionary<string, AbResItem>? AbConfigItemMap;
    private Dictionary<string, AbResItem>? AbFileMap;

    /// <summary>The work that loaded this configuration.</summary>
    [JsonIgnore]
    public AbResBundle? bundleContext { get; set; }

    [JsonIgnore]
    public Dictionary<string, AbResItem> assetsMap => AbConfigItemMap ??= MapItems(item => item.assetNames);

    [JsonIgnore]
    public Dictionary<string, AbResItem> abFileMap => AbFileMap ??= MapFiles();

    public void Init() => _ = assetsMap;

    public AbResItem? GetConfigItemByAssetName(string assetName) => Find(assetsMap, assetName, "asset资源未打进包:");

    public AbResItem? GetConfigItemByAbName(string fileName) => Find(abFileMap, fileName, "ab资源包不存在:");

    /// <summary>Whether every item is sound, and no file or asset name occurs twice.</summary>
    internal bool IsSound() =>
        abConfItems?.TrueForAll(item => item is not null && item.IsSound()) == true
        && AreDistinct(abConfItems.Select(item => item.filename))
        && AreDistinct(abConfItems.SelectMany(item => item.assetNames));

    private static bool AreDistinct(IEnumerable<string> names) => names.All(new HashSet<string>().Add);

    private static AbResItem? Find(Dictionary<string, AbResItem> map, string name, string complaint)
    {
        if (!map.TryGetValue(name, out var item))
        {
            EngineLog.Error(complaint + name);
        }

        return item;
    }

    private Dictionary<string, AbResItem> MapFiles()
    {
        var watch = Stopwatch.StartNew();
        var map = MapItems(item => [item.filename]);
        EngineLog.Info($"创建abFileMap({map.Count})耗时{watch.ElapsedMilliseconds}ms");
        return map;
    }

    private Dictionary<string, AbResItem> MapItems(Func<AbResItem, string[]> namesOf)
    {
        Dictionary<string, AbResItem> map = [];
        foreach (var item in abConfItems)
        {
            item.config = this;
            foreach (var name in namesOf(item))
            {
                map.Add(name, item);
            }
        }

        return map;
    }
}
