using UGUI;

namespace Quarnel.App.UI.Effects.Dormant;

/// <summary>Shows an object of the world in a raw image, filmed by a camera of its own far from the scene.</summary>
public sealed class Obj3D2UI : Component
{
    private const string SharedRootName = "3DUIRoot";

    private static int seqID;

    /// <summary>The size of the texture.</summary>
    public Vector2 pixel = new(512, 512);

    private Camera? mCam;
    private SceneObject? mRootObj;
    private SceneObject? mRenderObj;
    private RawImage? mRawImage;
    private RenderTexture? m_Texture;
    private Material? m_mat;

    public RawImage? uiImage => mRawImage;

    public SceneObject? renderObj => mRenderObj;

    /// <summary>It outlives scenes, as the forms do that show what is below it.</summary>
    public static SceneObject Get3DUIRoot()
    {
        var root = World.Find(SharedRootName) ?? new SceneObject(SharedRootName);
        root.KeepAcrossScenes();
        return root;
    }

    /// <summary>A new place each time, out of the other cameras' sight.</summary>
    public static Vector3 Get3d2UIObjPos() => new(20000 + (1000 * ++seqID), 20000, 0);

    public void Init()
    {
        if (mRawImage is not null)
        {
            return;
        }

        mRawImage = RequireComponent<RawImage>();
        m_Texture = new RenderTexture((int)pixel.X, (int)pixel.Y);
        mRawImage.Texture = m_Texture;

        mRootObj = new SceneObject("GameObject3d2UI", Get3DUIRoot().Transform);
        mRootObj.Transform.Position = Get3d2UIObjPos();
        mCam = mRootObj.AddComponent<Camera>();
        mCam.BackgroundColor = Color.Clear;
        mCam.TargetTexture = m_Texture;
        mCam.CullingMask = 1 << Layers.OffscreenUI;
    }

    /// <summary>Shows a copy of the template in place of what was shown; without a template, nothing.</summary>
    public void SetData(Template? prefab, float ui3dCamSize, float ui3dCamFar, Vector3 pos, enUI3DType type)
    {
        Init();
        m_mat?.Destroy();
        m_mat = type == enUI3DType.eParticle ? new Material(Assets.Require<Shader>(Shader.LightName)) : null;
        mRawImage!.Material = m_mat;
        mRenderObj?.Destroy();
        mRenderObj = prefab?.Instantiate(mRootObj!.Transform);
        if (mRenderObj is null)
        {
            return;
        }

        mRootObj!.Name = mRenderObj.Name;
        mRenderObj.Transform.LocalPosition = pos;
        mCam!.OrthographicSize = ui3dCamSize;
        mCam.FarClip = ui3dCamFar;
        CUIUtility.SetGameObjectLayer(mRenderObj, Layers.OffscreenUI);
        mRenderObj.SetActive(true);
    }

    protected override void OnEnable() => mRootObj?.SetActive(true);

    protected override void OnDisable() => mRootObj?.SetActive(false);

    protected override void OnDestroy()
    {
        mRenderObj?.Destroy();
        mRootObj?.Destroy();
        m_Texture?.Destroy();
        m_mat?.Destroy();
    }
}
