/*
 * Drives a download by polling. Load starts a request made by the subclass, and IsDone checks it
 * and starts the next after a failure, so retries happen only while something polls. Once the load
 * has ended, GetAssetBundle takes the bundle and disposes the request.
 */
namespace AB;

/// <summary>A loader that fetches its bundle over HTTP, and asks again at once when a request fails.</summary>
public abstract class ABLoader_Download : ABLoader
{
    private const int MostRequests = 10;

    private BundleRequest? loadRequest;
    private AbResItem abConfigItem = null!;

    /// <summary>How many requests have failed.</summary>
    public int tryCount { get; private set; }

    public override void Load(AbResItem item)
    {
        abConfigItem = item;
        loadState = enLoadState.eLoading;
        loadRequest?.Dispose();
        loadRequest = Request(item);
    }

    public override float GetProgress() => loadRequest?.Progress ?? 0;

    public override bool IsDone()
    {
        // Load leaves tryCount alone, so it counts across retries: failures 1 to 9 each start a
        // new request, and the 10th ends in eLoadFail.
        if (loadState == enLoadState.eLoading && loadRequest is { IsDone: true })
        {
            if (loadRequest.Error is null)
            {
                loadState = enLoadState.eLoadSuc;
            }
            else if (++tryCount < MostRequests)
            {
                Load(abConfigItem);
            }
            else
            {
                loadState = enLoadState.eLoadFail;
            }
        }

        return loadState is enLoadState.eLoadSuc or enLoadState.eLoadFail;
    }

    public override ContentBundle? GetAssetBundle(out string? error)
    {
        // A null bundle with a null error means the download has not finished.
        error = null;
        if (!IsDone())
        {
            return null;
        }

        using var request = loadRequest!;
        return Finish(request.GetBundle(), out error);
    }

    protected abstract BundleRequest Request(AbResItem item);
}
