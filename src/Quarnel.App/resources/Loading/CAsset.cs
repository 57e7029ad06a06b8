namespace AB;

/// <summary>The load of one asset, shared by all who ask for the same path and type.</summary>
public sealed partial class CAsset : AbTask
{
    private const bool _debug = false;

    private bool mIsDisposed;
    private AssetLoader? loader;
    private Action<CAsset>? onDoneCallback;

    public static bool debug
    {
        get => _debug;
        set { }
    }

    public enResType m_resType { get; private set; }

    /// <summary>Null while loading, and for a resource that is missing or failed.</summary>
    public Asset? resObject { get; private set; }

    /// <summary>Whether the path is a bundle path.</summary>
    public bool isAbRes { get; private set; }

    /// <summary>The path in lower case.</summary>
    public string assetName { get; private set; } = "";

    public CBundle? bundle { get; private set; }

    public string key { get; private set; } = "";

    /// <summary>Calls back when the load is done, which may be at once.</summary>
    public void AddCall(Action<CAsset>? callback)
    {
        if (IsDone(true))
        {
            callback?.Invoke(this);
        }
        else
        {
            onDoneCallback += callback;
        }
    }

    public override bool Update()
    {
        if (IsLoadImme || IsDone(true))
        {
            return false;
        }

        return !TryLoad(isAsync: true);
    }

    public override bool IsDone(bool bRecursively) => mIsDone || strError is not null || resObject is not null;

    public override float Progress(bool bRecursively)
    {
        if (IsLoadImme)
        {
            return strError is not null || resObject is not null ? 1 : 0;
        }

        if (IsDone(bRecursively))
        {
            return 1;
        }

        if (loader is null)
        {
            return 0;
        }

        return bundle is null ? loader.GetProgress() : (loader.GetProgress() + bundle.Progress(true)) / 2;
    }

    public override void Retain(object refObj) => mReferenceSet.Add(refObj);

    public override void Release(object refObj, bool bRecursively)
    {
        mReferenceSet.Remove(refObj);
        if (woker is not null && retainCount == 0)
        {
            woker.removeAssetKeys.Add(key);
            bundle?.Release(key, true);
        }
    }

    public override void DoneInvoke()
    {
        var callback = onDoneCallback;
        onDoneCallback = null;
        callback?.Invoke(this);
    }

    /// <summary>Takes the asset out of its work's cache.</summary>
    public void Dispose()
    {
        if (!mIsDisposed)
        {
            mIsDisposed = true;
            woker?.assetCache.Remove(key);
        }
    }

    public override void Clear()
    {
        base.Clear();
        mIsDisposed = false;
        isAbRes = false;
        assetName = "";
        key = "";
        bundle = null;
        loader = null;
        onDoneCallback = null;
        resObject = null;
    }

    public override string ToString() => $"[{GetType().Name}]{key},IsLoadImme = {IsLoadImme}";

    internal void InitImmeAsset(AbWork work, AssetRequest request)
    {
        InitAsset(work, request, isLoadImme: true);
        try
        {
            TryLoad(isAsync: false);
        }
        catch
        {
            // Left in the cache, it would pass for a load that never ends.
            Dispose();
            PushToPool();
            throw;
        }
    }

    internal void InitAsyncAsset(AbWork work, AssetRequest request)
    {
        InitAsset(work, request, isLoadImme: false);
        ABMgr.Instance.abAsyncLoadList.Add(this);
    }

    private void InitAsset(AbWork work, AssetRequest request, bool isLoadImme)
    {
        // The bundle comes first: if it refuses an immediate load, no half-made asset is left in the cache.
        bundle = CBundle.Get(work, request.Item, isLoadImme);
        bundle?.Retain(request.Key);
        key = request.Key;
        woker = work;
        m_resType = request.Type;
        abConfig = work.resConfig;
        abConfigItem = request.Item;
        assetName = request.LowerPath;
        IsLoadImme = isLoadImme;
        isAbRes = request.IsBundlePath;
        loader = ChooseLoader();
        work.assetCache.Add(key, this);
    }

    private AssetLoader ChooseLoader()
    {
        if (!isAbRes)
        {
            return new AssetLoader_Resources(this);
        }

        return ABMgr.Instance.isUseAssetBundle ? new AssetLoader_AB(this) : new AssetLoader_Editor(this);
    }

    private bool TryLoad(bool isAsync)
    {
        if (!loader!.Load(m_resType, assetName, isAsync, out var loaded))
        {
            return false;
        }

        loader = null;
        resObject = loaded;
        OnLoadFinish();
        return true;
    }

    private void OnLoadFinish() => mIsDone = true;
}
