using Brindle.Game.Common;
using Quarnel.Monkey.Watching;

namespace Quarnel.Monkey.Playing;

/// <summary>Taps its way to the map from wherever the game is, as a player who wants to get there would.</summary>
internal static class WayToMap
{
    private const int MostTries = 120;
    private const int FramesBetweenTries = 40;
    private const string OnTheOpenMap = "LevelScene/HomeButton";
    private const string LivesVideo = "BuyLivesPopup/VideoButton";

    // The ends of control names, the most promising first.
    private static readonly string[] WaysOut =
    [
        "ExitGamePopup/ExitButton", "/NoThanks", "/DismissButton", "/CloseBtn", "/CloseButton", "/okBtn", "/maskBtn",
        "/CashOutBtn", "/OpenBtn", "/ExitButton", "HomeScene/Button", "GameScene/SettingsButton",
    ];

    public static void Walk(WatchedGame game, Random random)
    {
        game.Server.IsDown = random.OneIn(3);
        game.Note("way to the map", game.Server.IsDown ? "server down" : "server unreliable");
        for (var tries = 0; tries < MostTries; tries++)
        {
            while (game.App.Bridge.OpenAd != null)
            {
                game.App.Bridge.CloseAd();
            }

            game.Step(FramesBetweenTries);
            var controls = Control.AllInReach(game.App);
            if (controls.Exists(control => control.Name == OnTheOpenMap))
            {
                game.Server.IsDown = false;
                return;
            }

            var waysOut = WaysOut.SelectMany(
                way => controls.Where(control => control.Name.EndsWith(way, StringComparison.Ordinal)));
            if (SavedGame.Lives == 0 && controls.Find(control => control.Name == LivesVideo) is { } video)
            {
                // A failed level can be left only by way of another attempt, and that takes a life.
                game.Tap(video);
            }
            else if (waysOut.FirstOrDefault() is { } best)
            {
                game.Tap(best);
            }
            else
            {
                // Booster mode covers the buttons until a tap beside the board ends it.
                game.Tap(Vector2.One);
            }
        }

        var inReach = string.Join(", ", Control.AllInReach(game.App).Select(control => control.Name));
        throw new InvalidOperationException($"The map cannot be reached. Within reach: {inReach}");
    }
}
