namespace UGUI;

// What the forms stand on for the whole run: their root, the event system and the camera.
public sealed partial class CUIManager
{
    public const int c_formCameraDepth = 10;

    public static readonly Vector2 s_resolution = new(750, 1334);
    public static readonly float c_renderFPS = 60;
    public static readonly int s_formCameraDepth = c_formCameraDepth;
    public static readonly int s_orthographicSize = 5;
    public static readonly string s_uiCameraName = "UICamera";

    /// <summary>Far from the origin, so that no scene's camera sees the forms.</summary>
    private static readonly Vector3 RootPosition = new(1000);

    private SceneObject m_uiRoot = null!;
    private EventSystem m_uiInputEventSystem = null!;
    private Camera m_uiCamera = null!;

    public Camera uiCamera => m_uiCamera;

    /// <summary>In pixels: the whole screen, or its middle when it is more than twice as wide as high.</summary>
    public Rect m_centerScreenRect { get; private set; } = new(0, 0, 1, 1);

    public void SetCenterScreenRect()
    {
        var (width, height) = (Screen.Width, Screen.Height);
        if (width > 2 * height)
        {
            m_centerScreenRect = new Rect((width / 2f) - height, 0, 2 * height, height);
        }
        else
        {
            m_uiCamera.Viewport = new Rect(0, 0, 1, 1);
            m_centerScreenRect = new Rect(0, 0, width, height);
        }
    }

    private void CreateUIRoot()
    {
        m_uiRoot = new SceneObject("UIRoot");
        m_uiRoot.KeepAcrossScenes();
        m_uiRoot.Transform.LocalPosition = RootPosition;
    }

    private void CreateEventSystem()
    {
        m_uiInputEventSystem = EventSystem.Current ?? new SceneObject("EventSystem").AddComponent<EventSystem>();
        m_uiInputEventSystem.Transform.SetParent(m_uiRoot.Transform);
    }

    private void CreateCamera()
    {
        m_uiCamera = new SceneObject(s_uiCameraName, m_uiRoot.Transform).AddComponent<Camera>();
        m_uiCamera.OrthographicSize = s_orthographicSize;
        m_uiCamera.Clear = CameraClear.DepthOnly;
        m_uiCamera.CullingMask = 1 << Layers.UI;
        m_uiCamera.Depth = s_formCameraDepth;
    }
}
