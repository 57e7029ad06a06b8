using Brindle.Game.Common;
using Quarnel.App.UI.Controllers;
using Quarnel.Engine.Scenes;
using UGUI;

namespace Quarnel.Testing;

public sealed partial class TestApp
{
    /// <summary>Starts in the game scene, past the loading screen and the menus, with a level's board built.</summary>
    /// <param name="levelFiles">How many level files there are, where that is not the shipped number.</param>
    public static TestApp StartAtLevel(int number, AppOptions options, int? levelFiles = null)
    {
        options.Content.Add(UIFormName.Canvas_LoadingForm + ".xml", """<Include template="Widgets/Form" />""");
        options.Content.Add("Scenes/KitOnly.xml", """<Scene><Include template="Scenes/Shared/Kit" /></Scene>""");
        var app = StartBooted(options);
        CUIManager.Instance.CloseForm(UIFormName.Canvas_LoadingForm);
        World.LoadScene("KitOnly");
        app.Step(2);

        var manager = QuarnelManager.instance;
        manager.configuredLevelNum = levelFiles ?? manager.configuredLevelNum;
        manager.SelectLevel(number);
        World.LoadScene("GameScene");
        app.Step(2);
        return app;
    }
}
