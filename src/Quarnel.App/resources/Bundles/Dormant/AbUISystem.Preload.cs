using Quarnel.App.Framework.Player;

namespace AB;

// Loading bundles ahead of their use. What is preloaded stays loaded for the run.
public sealed partial class AbUISystem
{
    private readonly List<AbTask> m_preLoadData = [];

    /// <summary>Whether the book preview has added its assets, which completes the list.</summary>
    private bool mCollectLoaded;

    /// <summary>The preloaded bundle of the data tables.</summary>
    public CBundle? confiDataBundle { get; private set; }

    /// <summary>The time in the address keeps caches on the way from answering with an old configuration.</summary>
    public void LoadBundleConfig(Action<bool> callback) =>
        bundle.LoadBundleConfig("e0868074?" + GameDataMgr.Instance.GetLocalUtcTimestamp(), callback);

    public void PreLoad()
    {
        mCollectLoaded = false;
        m_preLoadData.Clear();
        PreLoadBundle("assets/bundle/resident.ab");
        PreLoadBundle("assets/bundle/Role.ab");
        PreLoadBundle("assets/bundle/Music.ab");
        PreLoadAtlas("LoadSprite");
        PreLoadAtlasTextur("datu");
        confiDataBundle = PreLoadBundle("assets/bundle/data.ab");
    }

    public CBundle? PreLoadBundle(string name)
    {
        if (!ABMgr.Instance.isUseAssetBundle)
        {
            return null;
        }

        var fileName = AbUtility.NormalizerAbName(name);
        var task = CBundle.Get(bundle, bundle.resConfig?.GetConfigItemByAbName(fileName), isLoadImme: false);
        Enlist(task, "预加载失败:bundle=" + fileName);
        return task;
    }

    public CAsset? PreLoadAtlas(string name) => PreLoadAtlasAt(AtlasPath(name), name);

    public CAsset? PreLoadAtlasTextur(string name) => PreLoadAtlasAt(AtlasTexturePath(name), name);

    public void PreLoadAsset(enResType type, string name, Action<CAsset?>? finish = null) =>
        Enlist(bundle.LoadAsync(AbTag.Global, type, name, finish, true), $"预加载失败:type={type},{name}");

    public void PreLoadBookBanner() =>
        bundle.LoadAsync(AbTag.Global, enResType.eTemplate, "assets/bundle/bookpreview.prefab", PreLoadListed, true);

    public float GetPreLoadProgress() =>
        m_preLoadData.Count == 0 ? 0 : m_preLoadData.Average(task => task.Progress(true));

    /// <summary>Never true before <see cref="PreLoadBookBanner"/> has finished.</summary>
    public bool IsPreLoadDone()
    {
        if (!mCollectLoaded || m_preLoadData.Count == 0)
        {
            return false;
        }

        // By index: a completion function may preload more.
        for (var i = 0; i < m_preLoadData.Count; i++)
        {
            if (!m_preLoadData[i].IsDone(true))
            {
                return false;
            }

            m_preLoadData[i].DoneInvoke();
        }

        return true;
    }

    internal static string AtlasPath(string name) => $"assets/bundle/atlas/{name}.prefab";

    internal static string AtlasTexturePath(string name) => $"assets/bundle/tujiPrefeb/{name}.prefab";

    private CAsset? PreLoadAtlasAt(string path, string name)
    {
        var task = bundle.LoadAsync(AbTag.Global, enResType.eAtlas, path, null, true);
        KeepAtlas(name, task);
        Enlist(task, "预加载图集失败:" + name);
        return task;
    }

    private void PreLoadListed(CAsset? list)
    {
        foreach (var path in list?.Get<AbBookRes>()?.objs ?? [])
        {
            PreLoadAsset(enResType.eObject, path);
        }

        mCollectLoaded = true;
    }

    private void Enlist(AbTask? task, string failure)
    {
        if (task is null)
        {
            EngineLog.Error(failure);
            return;
        }

        task.Retain(this);
        m_preLoadData.Add(task);
    }
}
