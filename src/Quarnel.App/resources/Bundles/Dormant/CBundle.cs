using Quarnel.App.Framework.Pools;

namespace AB;

/// <summary>The load of one bundle together with the bundles that it depends on.</summary>
public sealed class CBundle : AbTask
{
    private readonly List<CBundle> dependencyList = [];

    /// <summary>The bundle's own loader has finished, whatever those of its dependencies do.</summary>
    private bool m_IsAsyncComplete;
    private Action<CBundle>? onDoneCallback;
    private ABLoader? loader;

    public enum enLoadtype
    {
        eFile,
        eByte,
        eWeb,
    }

    /// <summary>Has no effect: <see cref="AbUtility.loadType"/> chooses the loader.</summary>
    public static enLoadtype loadType { get; set; }

    /// <summary>Null while loading, and when the load failed.</summary>
    public ContentBundle? assetbundle { get; private set; }

    private AbResItem Item => abConfigItem!;

    /// <summary>The cached bundle of an item, in whatever state it is, or else a new load.</summary>
    public static CBundle? Get(AbWork context, AbResItem? abConfigItem, bool isLoadImme)
    {
        if (abConfigItem is null)
        {
            return null;
        }

        if (context.bundleCache.TryGetValue(abConfigItem.fileHashName, out var bundle))
        {
            return bundle;
        }

        if (isLoadImme && AbUtility.loadType != enLoadType.eFile)
        {
            throw new InvalidOperationException("Web AssetBundle不支持即时加载,缺少预加载资源:" + abConfigItem.filename);
        }

        bundle = ClassPool<CBundle>.Pop();
        bundle.InitBundle(context, abConfigItem, isLoadImme);
        if (isLoadImme)
        {
            bundle.InitImmeBundle();
        }
        else
        {
            bundle.InitAsyncBundle();
        }

        return bundle;
    }

    /// <summary>Calls back when the load is done, which may be at once.</summary>
    public void AddCall(Action<CBundle> callback)
    {
        if (IsDone(true))
        {
            callback(this);
        }
        else
        {
            onDoneCallback += callback;
        }
    }

    public override bool Update()
    {
        if (IsDone(true))
        {
            return false;
        }

        if (loader is null && cur_bundle_async_num < MAX_BUNDLE_ASYNC_NUM)
        {
            loader = ABLoader.Create(AbUtility.loadType);
            cur_bundle_async_num++;
            loader.Load(Item);
        }

        if (loader is not null && loader.IsDone())
        {
            TakeFrom(loader);
        }

        return true;
    }

    public override bool IsDone(bool bRecursively) => IsLoadImme || mIsDone || strError is not null;

    public override float Progress(bool bRecursively)
    {
        if (IsDone(bRecursively))
        {
            return 1;
        }

        if (loader is null)
        {
            return 0;
        }

        return bRecursively
            ? (loader.GetProgress() + dependencyList.Sum(other => other.Progress(false))) / (dependencyList.Count + 1)
            : loader.GetProgress();
    }

    public override void Retain(object refObj)
    {
        // A bundle that lost its last referrer has let go of its dependencies, and needs them again now.
        if (mReferenceSet.Add(refObj) && retainCount == 1)
        {
            dependencyList.ForEach(dependency => dependency.Retain(Item.filename));
        }
    }

    public override void Release(object refObj, bool bRecursively)
    {
        mReferenceSet.Remove(refObj);
        if (woker is null || retainCount > 0)
        {
            return;
        }

        if (bRecursively)
        {
            // Only a release that takes a referrer away goes on down, so a cycle of dependencies ends it.
            foreach (var dependency in dependencyList)
            {
                dependency.Release(Item.filename, dependency.mReferenceSet.Contains(Item.filename));
            }
        }

        woker.removeBundleKeys.Add(Item);
    }

    public override void DoneInvoke()
    {
        var callback = onDoneCallback;
        onDoneCallback = null;
        callback?.Invoke(this);
    }

    /// <summary>An asset of this bundle, or null. What it names may lie in the bundles that this one needs.</summary>
    public Asset? LoadAsset(string name, Type type)
    {
        // An included template looks for what it names from its own bundle, so each needs its links.
        foreach (var bundle in WithDependencies())
        {
            bundle.assetbundle?.SetDependencies(
                bundle.WithDependencies().Select(each => each.assetbundle).OfType<ContentBundle>());
        }

        return assetbundle?.Load(name, type);
    }

    public HashSet<CBundle> WithDependencies()
    {
        HashSet<CBundle> bundles = [];
        AddToMap(bundles);
        return bundles;
    }

    public void Unload(bool unloadAllLoadedObjects)
    {
        assetbundle?.Unload(unloadAllLoadedObjects);
        assetbundle = null;
    }

    /// <summary>Adds this bundle and all that it depends on, directly or not.</summary>
    public void AddToMap(HashSet<CBundle> map)
    {
        if (map.Add(this))
        {
            dependencyList.ForEach(dependency => dependency.AddToMap(map));
        }
    }

    public override void Clear()
    {
        base.Clear();
        onDoneCallback = null;
        loader = null;
        assetbundle = null;
        dependencyList.Clear();
        m_IsAsyncComplete = false;
    }

    public override string ToString() => $"[{GetType().Name}]{abConfigItem?.filename}";

    private void InitBundle(AbWork work, AbResItem item, bool isLoadImme)
    {
        woker = work;
        IsLoadImme = isLoadImme;
        abConfig = work.resConfig;
        abConfigItem = item;
        work.bundleCache.Add(item.fileHashName, this);
    }

    private void InitImmeBundle()
    {
        m_IsAsyncComplete = true;
        LoadDependency();
        assetbundle = Item.ReadFile();
        mIsDone = true;
    }

    private void InitAsyncBundle()
    {
        // Each dependency goes to the front in its turn, so the pump meets it before this bundle.
        ABMgr.Instance.abAsyncLoadList.Insert(0, this);
        LoadDependency();
    }

    private void LoadDependency()
    {
        foreach (var fileName in Item.dependencyList)
        {
            if (Get(woker!, abConfig?.GetConfigItemByAbName(fileName), IsLoadImme) is { } dependency)
            {
                dependency.Retain(Item.filename);
                dependencyList.Add(dependency);
            }
        }
    }

    private void TakeFrom(ABLoader finished)
    {
        if (!m_IsAsyncComplete)
        {
            m_IsAsyncComplete = true;
            cur_bundle_async_num--;
        }

        if (IsAsyncComplete(true))
        {
            assetbundle = finished.GetAssetBundle(out var error);
            strError = error;
            loader = null;
            mIsDone = true;
        }
    }

    private bool IsAsyncComplete(bool bRecursively) =>
        m_IsAsyncComplete && (!bRecursively || dependencyList.TrueForAll(other => other.m_IsAsyncComplete));
}
