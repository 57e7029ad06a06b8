/*
 * Loads one app asset, at once or by polling: an asynchronous Load returns false until the request
 * it started is done, and starts none while the shared count of running loads is at its limit.
 */
namespace AB;

/// <summary>Reads from the content that ships with the app.</summary>
public sealed class AssetLoader_Resources(CAsset asset) : AssetLoader(asset)
{
    private AssetLoad<Asset>? loadRequest;

    public override float GetProgress() => loadRequest?.Progress ?? 0;

    public override bool Load(enResType resType, string assetName, bool isAsync, out Asset? obj)
    {
        Asset? Read() => Assets.Library.Load(assetName, EngineTypeOf(resType));

        if (!isAsync)
        {
            obj = Read();
            return true;
        }

        if (loadRequest is { IsDone: true })
        {
            // Frees the slot taken when the request started. CAsset drops its loader on true, so
            // this runs once per request.
            AbTask.cur_asset_async_num--;
            obj = loadRequest.Asset;
            return true;
        }

        if (loadRequest is null && AbTask.cur_asset_async_num < AbTask.MAX_ASSET_ASYNC_NUM)
        {
            AbTask.cur_asset_async_num++;
            loadRequest = new AssetLoad<Asset>(Read);
        }

        obj = null;
        return false;
    }
}
