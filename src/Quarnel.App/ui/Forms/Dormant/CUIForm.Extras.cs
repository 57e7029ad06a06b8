/*
 * Pins widgets to world positions for a short while, ties extra scenes to the form and records
 * image requests. Placements wait in a queue that PlaceQueuedWidgets works through in each late
 * update, before the frame stamp advances. Related scenes and their cameras sit in two lists
 * joined by index, which ShowRelatedScenes walks to switch both together. The fade members do
 * nothing, and TurnToClosed completes a close without them. UnInitialize calls DropExtras to empty
 * the queue, the requests and both lists.
 */
namespace UGUI;

// What a form offers and no screen uses: related scenes, queued placements, image requests and fade settings.
public sealed partial class CUIForm
{
    /// <summary>
    /// A placement stamped 10 is applied in the late updates of frames 10 and 11, and removed in
    /// that of frame 12.
    /// </summary>
    private const int PlacementFrames = 2;

    /// <summary>The parent of the related scenes.</summary>
    public SceneObject? m_root;
    public bool m_enableMultiClickedEvent = true;
    public enFormFadeAnimationType m_formFadeInAnimationType;
    public string m_formFadeInAnimationName = "";
    public CUIComponent? m_formFadeInAnimationScript;
    public enFormFadeAnimationType m_formFadeOutAnimationType;
    public string m_formFadeOutAnimationName = "";
    public CUIComponent? m_formFadeOutAnimationScript;

    private readonly List<SceneObject> m_relatedScenes = [];
    /// <summary>
    /// Entry i holds the cameras of scene i in m_relatedScenes, so the two lists must grow and be
    /// cleared together.
    /// </summary>
    private readonly List<List<Camera>> m_relatedSceneCamera = [];
    private List<CInitWidgetPosition>? m_initWidgetPositions;
    private bool m_isCanChangeCameraTypeInBattle = true;

    public int m_clickedEventDispatchedCounter { get; private set; }

    /// <summary>The requests of <see cref="AddASyncLoadedImage"/>. The form itself serves none.</summary>
    public List<CASyncLoadedImage>? m_asyncLoadedImages { get; private set; }

    public Dictionary<string, SceneObject>? m_loadedSpriteDictionary { get; private set; }

    // Forms appear and go at once: a screen that wants an entrance animates its own content.
    public bool m_isInFadeIn => false;

    public bool m_isInFadeOut => false;

    public bool IsInFadeIn() => m_isInFadeIn;

    public bool IsInFadeOut() => m_isInFadeOut;

    public bool IsNeedFadeIn() => false;

    public bool IsNeedFadeOut() => false;

    public void StartFadeIn() { }

    public void StartFadeOut() { }

    public void UpdateFadeIn() { }

    public void UpdateFadeOut() { }

    public void RePlayFadIn() { }

    public void SetCanChangeCameraTypeInBattle(bool canChange) => m_isCanChangeCameraTypeInBattle = canChange;

    public bool GetCanChangeCameraTypeInBattle() => m_isCanChangeCameraTypeInBattle;

    /// <summary>Holds a widget at a world position for two frames, while the layout settles.</summary>
    public void InitializeWidgetPosition(SceneObject widget, Vector3 worldPosition) =>
        (m_initWidgetPositions ??= []).Add(new CInitWidgetPosition(m_renderFrameStamp, widget, worldPosition));

    /// <summary>Adopts a scene, which from then on hides and shows with the form.</summary>
    public void AddRelatedScene(SceneObject scene, string name)
    {
        scene.Name = name;
        scene.Transform.SetParent((m_root ?? SceneObject).Transform);
        scene.Transform.LocalPosition = Vector3.Zero;
        scene.Transform.LocalRotation = 0;
        m_relatedScenes.Add(scene);
        // The empty list must exist before the next call, which looks it up by the new scene's
        // index.
        m_relatedSceneCamera.Add([]);
        AddRelatedSceneCamera(m_relatedScenes.Count - 1, scene);
    }

    public void AddRelatedSceneCamera(int index, SceneObject root) =>
        root.CollectComponents(m_relatedSceneCamera[index], includeInactive: true);

    public bool IsRelatedSceneExist(string name) => m_relatedScenes.Exists(scene => scene.Name == name);

    public void SetSceneCameraEnable(int index, bool enable) =>
        m_relatedSceneCamera[index].ForEach(camera => camera.Enabled = enable);

    public void AddASyncLoadedImage(
        Image image, string path, bool needCached, bool unloadBelongedAssetBundleAfterLoaded, bool isShowSpecMatrial)
    {
        var requests = m_asyncLoadedImages ??= [];
        m_loadedSpriteDictionary ??= [];
        var request = new CASyncLoadedImage(
            image, path, needCached, unloadBelongedAssetBundleAfterLoaded, isShowSpecMatrial);
        var index = requests.FindIndex(each => each.m_image == image);
        if (index >= 0)
        {
            // There is one request per image. A repeated one brings its new path and flags but
            // keeps the earlier unload choice: true followed by false stays true.
            var unload = requests[index].m_unloadBelongedAssetBundleAfterLoaded;
            requests[index] = request with { m_unloadBelongedAssetBundleAfterLoaded = unload };
        }
        else
        {
            requests.Add(request);
            // Only an image's first request makes it transparent; a repeated one leaves the colour
            // as it is by then.
            image.Color = image.Color.WithAlpha(0);
        }
    }

    private void PlaceQueuedWidgets()
    {
        // With no queue the count is null, the comparison is false and the loop does not start.
        for (var i = 0; i < m_initWidgetPositions?.Count; i++)
        {
            var (stamp, widget, position) = m_initWidgetPositions[i];
            if (m_renderFrameStamp - stamp < PlacementFrames && widget.IsAlive())
            {
                widget.Transform.Position = position;
            }
            else
            {
                // Stepping back after the removal keeps the entry that moves into this slot from
                // being skipped.
                m_initWidgetPositions.RemoveAt(i--);
            }
        }
    }

    private void ShowRelatedScenes(bool shown)
    {
        for (var i = 0; i < m_relatedScenes.Count; i++)
        {
            // The scene is hidden by its layer and not deactivated, so its cameras have to be
            // switched separately.
            CUIUtility.SetGameObjectLayer(m_relatedScenes[i], shown ? CUIUtility.c_UIBottomBg : CUIUtility.c_hideLayer);
            SetSceneCameraEnable(i, shown);
        }
    }

    /// <summary>
    /// The related scenes are only forgotten here, not destroyed. The collections set to null are
    /// built again by the next request that needs them.
    /// </summary>
    private void DropExtras()
    {
        m_formFadeInAnimationName = "";
        m_formFadeOutAnimationName = "";
        m_formFadeInAnimationScript = null;
        m_formFadeOutAnimationScript = null;
        m_initWidgetPositions = null;
        m_asyncLoadedImages = null;
        m_loadedSpriteDictionary = null;
        m_relatedScenes.Clear();
        m_relatedSceneCamera.Clear();
    }

    public sealed record CASyncLoadedImage(
        Image m_image,
        string m_prefabPath,
        bool m_needCached,
        bool m_unloadBelongedAssetBundleAfterLoaded,
        bool m_isShowSpecMatrial);

    private sealed record CInitWidgetPosition(int m_renderFrameStamp, SceneObject m_widget, Vector3 m_worldPosition);
}
