using Brindle.Core;
using Brindle.Game.Common;
using Brindle.Game.UI;
using Quarnel.App.Framework.Player;

namespace Quarnel.App.Tests.Game;

/// <summary>What a player does in the menus.</summary>
internal static class MenuPlayer
{
    public static TestApp StartAtHome(params (string Key, int Value)[] saved)
    {
        var app = TestApp.Start(new AppOptions
        {
            BeforeBoot = started => Array.ForEach(saved, entry => started.Store.SetInt(entry.Key, entry.Value)),
        });
        app.FinishLoading();
        app.Wait(0.5f);
        return app;
    }

    /// <summary>As a player who has had the first chest.</summary>
    public static TestApp StartOnMap(int nextLevel = 1, params (string Key, int Value)[] saved)
    {
        var app = StartAtHome([(SavedGame.NextLevelKey, nextLevel), (PPKey.NewUserReward, 1), .. saved]);
        app.Click("PlayButton");
        return app;
    }

    /// <summary>Taps something that must be in reach, and waits for the popup or the scene that follows.</summary>
    public static void Click(this TestApp app, string path)
    {
        Assert.True(app.IsReachable(path), $"{path} is out of reach.");
        app.Click(app.Find(path));
    }

    public static void Click(this TestApp app, SceneObject target)
    {
        app.Tap(target);
        app.Wait(0.7f);
        app.WaitUntil(() => !Transition.IsRunning);
    }

    public static SceneObject ButtonOf(int level) =>
        World.FindComponents<LevelButton>().Single(button => button.numLevel == level).SceneObject;

    public static string TextOf(this TestApp app, string path) => app.Find<Label>(path).Text;
}
