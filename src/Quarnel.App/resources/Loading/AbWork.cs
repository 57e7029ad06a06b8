using System.Text;
using Quarnel.App.Framework.Pools;

namespace AB;

/// <summary>
/// One cache of assets and bundles. Paths under "assets/" come from bundles, all others from the app.
/// </summary>
public class AbWork(string rootPath)
{
    private readonly StringBuilder _keyBuffer = new(256);

    public string rootPath { get; } = rootPath.EndsWith('/') ? rootPath : rootPath + "/";

    /// <summary>Null until a configuration has been loaded.</summary>
    public AbResConfig? resConfig { get; set; }

    /// <summary>By the bundles' file hash names.</summary>
    public Dictionary<string, CBundle> bundleCache { get; } = [];

    public Dictionary<string, CAsset> assetCache { get; } = [];

    public List<AbResItem> removeBundleKeys { get; } = [];

    public List<string> removeAssetKeys { get; } = [];

    /// <summary>
    /// Null for a bundle path that no bundle holds. A missing resource gives an asset without an object. The path
    /// alone decides where the asset comes from: <paramref name="isAbRes"/> is ignored.
    /// </summary>
    public CAsset? LoadImme(string? refTag, enResType resType, string strAssetName, bool isAbRes) =>
        Load(refTag, Describe(resType, strAssetName), immediately: true);

    /// <summary>
    /// As <see cref="LoadImme"/>, but done over the next frames. A load that is done calls back at once.
    /// </summary>
    public CAsset? LoadAsync(
        string? refTag, enResType resType, string strAssetName, Action<CAsset?>? finishFunc, bool isAbRes)
    {
        var asset = Load(refTag, Describe(resType, strAssetName), immediately: false);
        if (asset is null)
        {
            finishFunc?.Invoke(null);
        }

        asset?.AddCall(finishFunc);
        return asset;
    }

    /// <summary>The sweep: pools the queued tasks that still have no referrer.</summary>
    public void FixedUpdate()
    {
        SweepAssets();

        // An idle sweep runs during play, and must not allocate the delegate.
        if (removeBundleKeys.Count > 0)
        {
            removeBundleKeys.RemoveAll(TrySweepBundle);
        }
    }

    private AssetRequest Describe(enResType resType, string path)
    {
        if (resType is <= enResType.eInvalid or >= enResType.eMax)
        {
            throw new ArgumentOutOfRangeException(nameof(resType), resType, "This type cannot be loaded.");
        }

        var lowerPath = path.ToLowerInvariant();
        var key = _keyBuffer.Clear().Append(resType.ToString()).Append('_').Append(lowerPath).ToString();
        return new AssetRequest(resType, lowerPath, key);
    }

    private CAsset? Load(string? refTag, AssetRequest request, bool immediately)
    {
        var asset = assetCache.GetValueOrDefault(request.Key) ?? StartLoad(request, immediately);
        if (asset is not null)
        {
            ABMgr.Instance.AddAssetTag(refTag, asset);
        }

        return asset;
    }

    private CAsset? StartLoad(AssetRequest request, bool immediately)
    {
        if (request.IsBundlePath && ABMgr.Instance.isUseAssetBundle)
        {
            if (immediately)
            {
                EngineLog.Info("AB:" + request.LowerPath);
            }

            request = request with { Item = resConfig?.GetConfigItemByAssetName(request.LowerPath) };
            if (request.Item is null)
            {
                return null;
            }
        }

        var asset = ClassPool<CAsset>.Pop();
        if (immediately)
        {
            asset.InitImmeAsset(this, request);
        }
        else
        {
            asset.InitAsyncAsset(this, request);
        }

        return asset;
    }

    private void SweepAssets()
    {
        for (var i = 0; i < removeAssetKeys.Count; i++)
        {
            if (!assetCache.TryGetValue(removeAssetKeys[i], out var asset))
            {
                continue;
            }

            if (asset.IsDone(true) && asset.retainCount == 0)
            {
                asset.Dispose();
                asset.PushToPool();
            }
            else
            {
                // It let go of its bundle when it was queued, and still needs it.
                asset.bundle?.Retain(asset.key);
            }
        }

        removeAssetKeys.Clear();
    }

    /// <summary>False for a bundle that is loading, or that a loading one needs: it waits for the next sweep.</summary>
    private bool TrySweepBundle(AbResItem item)
    {
        if (!bundleCache.TryGetValue(item.fileHashName, out var bundle) || bundle.retainCount > 0)
        {
            return true;
        }

        var loading = ABMgr.Instance.abAsyncLoadList.OfType<CBundle>();
        if (loading.Any(each => each.WithDependencies().Contains(bundle)))
        {
            return false;
        }

        bundleCache.Remove(item.fileHashName);
        bundle.Unload(false);
        bundle.PushToPool();
        return true;
    }
}
