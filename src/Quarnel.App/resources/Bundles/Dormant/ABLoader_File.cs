/*
 * Wraps the item's ReadFile in an AssetLoad, which IsDone and GetProgress watch.
 */
namespace AB;

/// <summary>Reads a bundle from a file, without retries.</summary>
public sealed class ABLoader_File : ABLoader
{
    private AssetLoad<ContentBundle>? loadRequest;

    public override void Load(AbResItem item)
    {
        loadState = enLoadState.eLoading;
        loadRequest = new AssetLoad<ContentBundle>(item.ReadFile);
    }

    public override float GetProgress() => loadRequest?.Progress ?? 0;

    public override bool IsDone() => loadRequest is { IsDone: true };

    /// <summary>
    /// The state stays eLoading until this call, where Finish sets success or failure by whether a
    /// bundle came; before Load it gives null without an error.
    /// </summary>
    public override ContentBundle? GetAssetBundle(out string? error)
    {
        error = null;
        return loadRequest is null ? null : Finish(loadRequest.Asset, out error);
    }
}
