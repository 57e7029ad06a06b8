/*
 * Fetches a bundle configuration in a routine run by ABMgr.Instance, which must therefore be set
 * before LoadBundleConfig is called. DoDownload hands over a bundle, or null after the last failed
 * try, and TryAdopt turns that into the result for the callback.
 */
using System.Collections;

namespace AB;

/// <summary>The work that can download its bundle configuration.</summary>
public sealed class AbResBundle(string rootPath) : AbWork(rootPath)
{
    private const int MostAttempts = 5;

    private static readonly TimeSpan AttemptLimit = TimeSpan.FromSeconds(10);

    /// <summary>Reports false, and keeps the present configuration, when no usable one arrives.</summary>
    public void LoadBundleConfig(string strAssetName, Action<bool> callback) =>
        ABMgr.Instance.StartRoutine(DoLoadBundleConfig(strAssetName, callback));

    private static IEnumerator DoDownload(string url, Action<ContentBundle?> onDone)
    {
        // Tries follow each other without a pause, so five that time out take about 50 seconds
        // before null is reported.
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            EngineLog.Info("=====ConfigDownLoad=====>" + url);
            using var request = new BundleRequest(url, timeout: AttemptLimit);
            yield return request;
            if (request.Error is null)
            {
                onDone(request.GetBundle());
                yield break;
            }

            EngineLog.Error($"加载错误:{request.Error},url = {url}");
        }

        onDone(null);
    }

    /// <summary>
    /// The parts are joined as they stand, so rootPath has to bring its own closing slash, as "ui/"
    /// does.
    /// </summary>
    private IEnumerator DoLoadBundleConfig(string strAssetName, Action<bool> callback) =>
        DoDownload(AbUtility.abUri + rootPath + strAssetName, bundle => callback(TryAdopt(bundle)));

    private bool TryAdopt(ContentBundle? bundle)
    {
        var config = bundle?.LoadAll<DataAsset>().FirstOrDefault()?.Read<AbResConfig>();
        // Unloaded whether or not a configuration was found, and only after it has been read.
        bundle?.Unload(false);
        if (config is null)
        {
            return false;
        }

        if (!config.IsSound())
        {
            EngineLog.Error("The bundle configuration lacks a name, repeats one, or leads out of the bundles' folder.");
            return false;
        }

        config.Init();
        config.bundleContext = this;
        resConfig = config;
        return true;
    }
}
