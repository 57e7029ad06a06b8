using Quarnel.App.Tests.UI;
using Quarnel.App.UI.Tables;

namespace Quarnel.App.Tests.Devtools;

/// <summary>A development build with its overlay showing.</summary>
internal static class DebugRig
{
    public const string OverlayButton = "Canvas_Debug/BtnFPS";

    public static TestApp Start(Action<TestApp>? beforeBoot = null) =>
        FormRig.Start(new AppOptions { IsDevelopmentBuild = true, BeforeBoot = beforeBoot });

    /// <summary>Opens the debug menu and taps one of its entries.</summary>
    public static void Choose(this TestApp app, string caption)
    {
        app.Tap(OverlayButton);
        app.Step(2);
        app.TapText("Canvas_Test", caption);
    }

    public static void TapText(this TestApp app, string root, string text)
    {
        var label = app.Find(root).GetComponentsInChildren<Label>().Single(label => label.Text == text);
        app.Tap(label.Transform.Parent!.SceneObject);
        app.Step(3);
    }

    /// <summary>The texts of the rows that exist, from the top.</summary>
    public static List<string> Rows(this CUITableView table) =>
    [
        .. table.GetItems().OrderBy(cell => cell.index)
            .Select(cell => cell.trans.SceneObject.Require<Label>("Text").Text),
    ];
}
