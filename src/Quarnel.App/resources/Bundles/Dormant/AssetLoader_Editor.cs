namespace AB;

/// <summary>Serves bundle paths while bundles are switched off.</summary>
public sealed class AssetLoader_Editor(CAsset asset) : AssetLoader(asset)
{
    public override bool Load(enResType resType, string assetName, bool isAsync, out Asset? obj)
    {
        obj = ABMgr.Instance.LoadAssetInEditor(assetName, EngineTypeOf(resType));
        return true;
    }
}
