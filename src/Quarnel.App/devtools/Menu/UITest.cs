/*
 * Builds a debug menu from its own methods. On waking, it looks through the declared methods for
 * the Test attribute and copies the template button for each one found, with the attribute's
 * caption and a delegate to the method. A new entry therefore needs only an attributed method.
 * Entries either show the log console or open a form through the UI manager, one of them after
 * loading its asset.
 */
using System.Reflection;
using AB;
using Quarnel.App.Devtools.LogConsole;
using UGUI;

namespace Quarnel.App.Devtools.Menu;

/// <summary>The debug menu. Each of its methods with a <c>[Test]</c> caption is an entry.</summary>
public sealed class UITest : Component
{
    /// <summary>
    /// DeclaredOnly keeps the base class's methods out; private and static ones may be entries.
    /// </summary>
    private const BindingFlags OwnMethods = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public Button btnClose = null!;
    public SceneObject prefabButton = null!;

    [Test("显示日志控制台")]
    public void ShowWindowConsole()
    {
        // Does nothing when the console has not been loaded or is already visible.
        if (ConsoleWindowManager.Instance is { console.IsVisible: false } windows)
        {
            windows.console.Show();
        }
    }

    [Test("资源检测")]
    public void AbResCheck() => Open(CUIID.Shipped(CUIID.Canvas_Dump_Res));

    [Test("Google SDK")]
    public void GoogleSDK()
    {
        var path = CUIID.Shipped(CUIID.Canvas_GoogleSDK);
        ABSystem.ui.bundle.LoadAsync(nameof(UITest), enResType.eTemplate, path, OpenLoaded, true);

        void OpenLoaded(CAsset? asset)
        {
            // Without a loaded asset no form is opened.
            if (asset?.resObject is not null)
            {
                // Retained in this menu's name before the form is opened.
                asset.Retain(this);
                Open(path);
            }
        }
    }

    protected override void OnWake()
    {
        btnClose.OnClick.Add(RequireComponent<CUIForm>().Close);
        // The template only serves for copying, so it is hidden and AddButton activates each copy.
        prefabButton.SetActive(false);

        // Reflection promises no order, but tokens are numbered in the order of declaration.
        foreach (var method in GetType().GetMethods(OwnMethods).OrderBy(method => method.MetadataToken))
        {
            if (method.GetCustomAttribute<TestAttribute>() is { } entry)
            {
                // An entry must take no parameters and return nothing, or creating the delegate
                // throws here. A static method gets no target.
                AddButton(entry.name, method.CreateDelegate<Action>(method.IsStatic ? null : this));
            }
        }
    }

    private static void Open(string path) =>
        CUIManager.Instance.OpenForm(path, useFormPool: false, useCameraRenderMode: false);

    private void AddButton(string caption, Action action)
    {
        var button = CUIComponent.DuplicateGO(prefabButton);
        button.SetActive(true);
        button.GetComponentInChildren<Label>()?.Text = caption;
        button.RequireComponent<Button>().OnClick.Add(action);
    }

    /// <summary>Gives a method of the menu a button with this caption.</summary>
    [AttributeUsage(AttributeTargets.Method)]
    public sealed class TestAttribute(string name) : Attribute
    {
        public string name { get; } = name;
    }
}
