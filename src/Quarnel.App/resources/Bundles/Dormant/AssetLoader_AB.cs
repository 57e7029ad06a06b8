namespace AB;

/// <summary>Reads from the asset's bundle, once that and all that it depends on have arrived.</summary>
public sealed class AssetLoader_AB(CAsset asset) : AssetLoader(asset)
{
    private const string LoadFailed = "加载bundle失败";

    public override bool Load(enResType resType, string assetName, bool isAsync, out Asset? obj)
    {
        obj = null;
        var bundle = asset.bundle!;

        // A bundle that is done has waited for its own dependencies' downloads only, not for those further down.
        var needed = bundle.IsDone(true) ? bundle.WithDependencies() : null;
        if (needed is null || needed.Any(each => !each.IsDone(true)))
        {
            if (isAsync)
            {
                return false;
            }

            asset.strError = "ab异步加载中，不支持即时加载asset";
        }
        else if (needed.Any(each => each.assetbundle is null))
        {
            asset.strError = LoadFailed;
        }
        else
        {
            obj = Read(bundle, assetName, EngineTypeOf(resType));
        }

        return true;
    }

    // A sound archive may hold a faulty file. Its error must end this task, or the pump would meet it every frame.
    private Asset? Read(CBundle bundle, string assetName, Type type)
    {
        try
        {
            return bundle.LoadAsset(assetName, type);
        }
        catch (Exception error)
        {
            EngineLog.Error(error);
            asset.strError = LoadFailed;
            return null;
        }
    }
}
