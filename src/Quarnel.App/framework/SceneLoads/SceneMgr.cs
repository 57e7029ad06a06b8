using AB;
using Framework;

namespace GameLib;

/// <summary>Loads scenes by name. A continuation runs once, at the next scene load, whoever started that.</summary>
public class SceneMgr : CSingleton<SceneMgr>
{
    public const string LaunchScene = "LaunchScene";
    public const string EmptyScene = "EmptyScene";
    public const string EmptySceneWithCamera = "EmptySceneWithCamera";
    public const string SplashScene = "assets/bundle/scenes/SplashScene.xml";
    public const string LoginScene = "assets/bundle/scenes/LoginScene.xml";
    public const string LobbyScene = "assets/bundle/scenes/LobbyScene.xml";
    public const string Battle5v5Scene = "assets/bundle/scenes/Battle5v5Scene.xml";
    public const string S03Map02 = "assets/bundle/scenes/S03Map02.xml";

    public CBundle? m_lastSceneBundle;

    private readonly SceneLoader mLoader = new();

    /// <summary>Raised at the next scene load, and then emptied.</summary>
    public event Action<Scene, SceneLoadMode>? sceneLoaded;

#pragma warning disable CS0067 // These two can be subscribed to, but nothing raises them.
    public event Action<Scene, Scene>? activeSceneChanged;

    public event Action<Scene>? sceneUnloaded;
#pragma warning restore CS0067

    public SceneLoader loader => mLoader;

    public override void Init()
    {
        base.Init();
        World.SceneLoaded += OnSceneLoaded;
    }

    public override void UnInit()
    {
        base.UnInit();
        World.SceneLoaded -= OnSceneLoaded;
    }

    public void LoadSceneImme(string sceneName, Action<Scene, SceneLoadMode>? finishDelegate)
    {
        sceneLoaded += finishDelegate;
        World.LoadScene(sceneName);
    }

    /// <summary>Loads over the next frames, whatever the name says. <see cref="loader"/> has the progress.</summary>
    public void LoadSceneSync(string sceneName, Action<Scene, SceneLoadMode>? finishDelegate)
    {
        sceneLoaded += finishDelegate;
        mLoader.Load(AbTag.Null, sceneName, null);
    }

    /// <summary>As <see cref="LoadSceneSync"/>, but it fails without the resource layer.</summary>
    public void LoadBundleSceneSync(string? tag, string sceneName, Action<Scene, SceneLoadMode>? finishDelegate)
    {
        sceneLoaded += finishDelegate;
        _ = ABMgr.Instance ?? throw new NullReferenceException("There is no bundle manager.");
        mLoader.Load(AbTag.Null, sceneName, null);
    }

    /// <summary>Does nothing: a scene's bundle cannot be waited for within one frame.</summary>
    public void LoadBundleSceneImme(string? tag, string sceneName, Action<Scene, SceneLoadMode>? finishDelegate)
    {
    }

    private void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        var continuations = sceneLoaded;
        sceneLoaded = null;
        continuations?.Invoke(scene, mode);
    }
}
