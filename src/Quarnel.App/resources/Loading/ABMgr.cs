using System.Diagnostics;
using Quarnel.App.Framework.Pools;
using Quarnel.App.Framework.Utilities;

namespace AB;

/// <summary>Drives the asynchronous loads and keeps the tagged assets. It must wake before the first load.</summary>
public abstract class ABMgr : Component
{
    public const string const_extension = ".ab";

    private const string PoolTag = "ABManager";
    private const int PumpBudgetMilliseconds = 1000;

    public bool isUseAssetBundle;
    public bool isDebug;

    private readonly Stopwatch sw = new();
    private readonly Dictionary<string, HashSet<CAsset>> assetTagMap = new(512);

    public static ABMgr Instance { get; private set; } = null!;

    /// <summary>The tasks that are still loading: bundles first, each after those that it depends on.</summary>
    public List<AbTask> abAsyncLoadList { get; } = new(512);

    public Dictionary<string, Shader> shaders { get; } = new(128);

    public Action<AbTask, Exception>? onAbLoadException { get; set; }

    public virtual void Init()
    {
    }

    /// <summary>Frees everything that is no longer in use, now.</summary>
    public abstract void GC();

    public virtual void EditorAssertLoadAb(string assetName)
    {
        if (assetName.Contains('\\'))
        {
            throw new ArgumentException("asset name路径分隔符必须为[/]");
        }
    }

    public abstract void AddAsyncList(string assetName);

    public abstract void RemoveAsyncList(string assetName);

    /// <summary>Where bundle paths come from while <see cref="isUseAssetBundle"/> is off.</summary>
    public abstract Asset? LoadAssetInEditor(string assetName, Type type);

    /// <inheritdoc cref="AbWork.LoadAsync"/>
    public abstract CAsset? LoadAsync(
        string? refTag, enResType resType, string strAssetName, Action<CAsset?>? finishFunc, bool isAbRes);

    /// <inheritdoc cref="AbWork.LoadImme"/>
    public abstract CAsset? LoadImme(string? refTag, enResType resType, string strAssetName, bool isAbRes);

    public Shader? FindShader(string name) => Shader.Find(name);

    public void AddAssetTag(string? tag, CAsset asset)
    {
        if (string.IsNullOrEmpty(tag))
        {
            return;
        }

        if (!assetTagMap.TryGetValue(tag, out var assets))
        {
            assetTagMap[tag] = assets = [];
        }

        if (assets.Add(asset))
        {
            asset.Retain(tag);
        }
    }

    public void RemoveAssetTag(string? tag, CAsset asset)
    {
        if (tag is not null && assetTagMap.TryGetValue(tag, out var assets) && assets.Remove(asset))
        {
            asset.Release(tag, true);
        }
    }

    public void ClearAssetTag(string? tag)
    {
        if (tag is null || !assetTagMap.Remove(tag, out var assets))
        {
            return;
        }

        foreach (var asset in assets)
        {
            asset.Release(tag, true);
        }
    }

    protected override void OnWake()
    {
        ClassPool<CBundle>.Retain(PoolTag);
        ClassPool<CAsset>.Retain(PoolTag);
        Instance = this;
        isUseAssetBundle |= !GameUtility.isEditorMode;
        Init();
    }

    /// <summary>The pump: steps each task once. Time spent in completion functions does not count.</summary>
    protected override void OnFrame()
    {
        sw.Restart();
        var index = 0;
        while (index < abAsyncLoadList.Count && sw.ElapsedMilliseconds <= PumpBudgetMilliseconds)
        {
            var task = abAsyncLoadList[index];
            if (task.Update())
            {
                index++;
                continue;
            }

            abAsyncLoadList.RemoveAt(index);
            sw.Stop();
            task.DoneInvoke();
            sw.Start();
        }
    }
}
