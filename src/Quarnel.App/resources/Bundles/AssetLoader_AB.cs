/*
 * Takes an asset from its bundle; Load returns false only while an asynchronous load still waits
 * for the bundle, and true once the attempt is over, with or without an asset.
 */
namespace AB;

/// <summary>Reads from the asset's bundle, once that has arrived.</summary>
public sealed class AssetLoader_AB(CAsset asset) : AssetLoader(asset)
{
    public override bool Load(enResType resType, string assetName, bool isAsync, out Asset? obj)
    {
        obj = null;
        var bundle = asset.bundle!;
        if (!bundle.IsDone(true))
        {
            if (isAsync)
            {
                return false;
            }

            // An immediate load can't wait, so it ends here with an error.
            asset.strError = "ab异步加载中，不支持即时加载asset";
        }
        else if (bundle.assetbundle is null)
        {
            asset.strError = "加载bundle失败";
        }
        else
        {
            obj = bundle.LoadAsset(assetName, EngineTypeOf(resType));
        }

        return true;
    }
}
