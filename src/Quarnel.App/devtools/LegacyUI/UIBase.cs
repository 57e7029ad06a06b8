namespace Quarnel.App.Devtools.LegacyUI;

/// <summary>The forerunner of the form manager: it opens templates and stacks their canvases.</summary>
public class UIBase
{
    private const int OrdersPerLayer = 10000;

    private static UIBase? s_instance;

    public static UIBase Instance => s_instance ??= new UIBase();

    /// <summary>The last close callback given. It runs whenever any screen is closed.</summary>
    public Action? CloseFromCall { get; set; }

    /// <summary>The number of screens opened so far.</summary>
    public int layOut { get; private set; }

    /// <summary>Null, with nothing changed, when the path names no template.</summary>
    public SceneObject? OpenUIFrome(string Path, Action? closeCall, int SetlayOut)
    {
        if (Assets.Load<Template>(Path) is not { } template)
        {
            return null;
        }

        // Set on the original, so that the copy wakes with its order.
        template.Prototype.RequireComponent<Canvas>().SortingOrder = (SetlayOut * OrdersPerLayer) + layOut + 1;
        layOut++;
        var screen = template.Instantiate();
        CloseFromCall = closeCall ?? CloseFromCall;
        return screen;
    }

    public void CloseUIFrome(SceneObject? go)
    {
        if (go.IsAlive())
        {
            go.Destroy();
        }

        CloseFromCall?.Invoke();
    }
}
