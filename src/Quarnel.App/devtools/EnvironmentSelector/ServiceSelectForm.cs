/*
 * Lets a developer pick a server and a resource source and enter an id and a token. OnOpen finds
 * the elements before it attaches the OK handler, and OnClose detaches it. Nothing is applied
 * until OK is clicked: OnOkClick then reads the toggles and inputs and writes to the shared
 * GameDataMgr and GameHttpNet instances. A choice or text that does not qualify leaves the current
 * value alone.
 */
using Quarnel.App.Framework.Player;
using Quarnel.App.Framework.Utilities;
using Quarnel.App.Platform.GameServer;
using Quarnel.App.UI.Controllers;

namespace Quarnel.App.Devtools.EnvironmentSelector;

/// <summary>Chooses the server and the resources, and overrides the user id and token. Nothing opens it.</summary>
public sealed class ServiceSelectForm : BaseUIForm
{
    private const float TabletScale = 0.7f;
    /// <summary>
    /// Up to ten characters are ignored, so an override needs at least eleven.
    /// </summary>
    private const int LongestIgnoredId = 10;
    private const int LongestIgnoredToken = 5;

    private Transform FrameTrans = null!;
    private Button BtnOK = null!;
    private Toggle SerDebug = null!;
    private Toggle SerCorvaneDebug = null!;
    private Toggle SerTest = null!;
    private Toggle SerRelease = null!;
    private Toggle ResLocal = null!;
    private Toggle ResDebug = null!;
    private Toggle ResCorvaneDebug = null!;
    private Toggle ResTest = null!;
    private Toggle ResRelease = null!;
    private InputField IdInput = null!;
    private InputField TokenInput = null!;

    /// <summary>Kept, but never run.</summary>
    public Action? mCallBack { get; private set; }

    public override void OnOpen()
    {
        base.OnOpen();
        FindElements();
        BtnOK.OnClick.Add(OnOkClick);
        if (GameUtility.IpadAspectRatio())
        {
            FrameTrans.LocalScale = new Vector3(TabletScale);
        }
    }

    public override void OnClose()
    {
        base.OnClose();
        BtnOK.OnClick.Remove(OnOkClick);
    }

    public void OnOkClick()
    {
        // The order of the arguments defines the stored number, so reordering them changes the
        // meaning. FirstOn gives -1 when no toggle is on, and the pattern then skips the
        // assignment.
        if (FirstOn(SerDebug, SerCorvaneDebug, SerTest, SerRelease) is >= 0 and var service)
        {
            // Services count from 1: SerDebug is stored as 1 and SerRelease as 4.
            GameDataMgr.Instance.ServiceType = service + 1;
        }

        if (FirstOn(ResLocal, ResDebug, ResCorvaneDebug, ResTest, ResRelease) is >= 0 and var resource)
        {
            // Resources count from 0, without the shift used for services: ResLocal is stored as 0
            // and ResRelease as 4.
            GameDataMgr.Instance.ResourceType = resource;
        }

        // The length is taken before spaces and line breaks are removed, so they count towards it.
        // The token below is handled alike.
        if (IdInput.Text.Length > LongestIgnoredId)
        {
            GameHttpNet.Instance.m_UUID = ReplaceSpaceTxt(IdInput.Text);
        }

        if (TokenInput.Text.Length > LongestIgnoredToken)
        {
            GameHttpNet.Instance.m_TOKEN = ReplaceSpaceTxt(TokenInput.Text);
        }
    }

    /// <summary>
    /// Strips pasted line breaks and spaces anywhere in the text, not just at its ends; tabs stay.
    /// </summary>
    public string ReplaceSpaceTxt(string value) => value.Replace("\r", "").Replace("\n", "").Replace(" ", "");

    public void DoResult(string value) { }

    public void SetCallBack(Action? action) => mCallBack = action;

    private static int FirstOn(params Toggle[] choices) => Array.FindIndex(choices, choice => choice.IsOn);

    private void FindElements()
    {
        FrameTrans = SceneObject.Require("Canvas/Frame").Transform;
        BtnOK = SceneObject.Require<Button>("Canvas/Frame/BtnOK");
        // Field and object names differ: SerDebug is the object called Developing, while SerTest
        // is the one called Debug. The resource toggles follow the same pattern.
        SerDebug = SceneObject.Require<Toggle>("Canvas/Frame/ServiceContainer/Developing");
        SerCorvaneDebug = SceneObject.Require<Toggle>("Canvas/Frame/ServiceContainer/CorvaneDeveloping");
        SerTest = SceneObject.Require<Toggle>("Canvas/Frame/ServiceContainer/Debug");
        SerRelease = SceneObject.Require<Toggle>("Canvas/Frame/ServiceContainer/Release");
        ResLocal = SceneObject.Require<Toggle>("Canvas/Frame/ResouceContainer/LocalRes");
        ResDebug = SceneObject.Require<Toggle>("Canvas/Frame/ResouceContainer/DevelopRes");
        ResCorvaneDebug = SceneObject.Require<Toggle>("Canvas/Frame/ResouceContainer/CorvaneDevelopRes");
        ResTest = SceneObject.Require<Toggle>("Canvas/Frame/ResouceContainer/DebugRes");
        ResRelease = SceneObject.Require<Toggle>("Canvas/Frame/ResouceContainer/ReleaseRes");
        IdInput = SceneObject.Require<InputField>("Canvas/Frame/IdInputField");
        TokenInput = SceneObject.Require<InputField>("Canvas/Frame/TokenInputField");
    }
}
