/*
 * Takes one player through home, map, cash-out and level 1 in a single process, and prints for
 * each screen the cores kept busy and the pictures shown per second. Run holds the route, while
 * Visit opens a popup, form or overlay, measures it in Rest and closes it again. Visit also keeps
 * the highest core count, which Run reports once at the end. The order of the steps matters: each
 * leaves the scene, the popups and the account as the next one expects to find them.
 */
using System.Diagnostics;
using System.Globalization;
using Brindle.Core;
using Brindle.Game.Common;
using Brindle.Game.Popups;
using Brindle.Game.Scenes;
using Brindle.Game.UI;
using Quarnel.App.Rewards.CashOut.Sections;
using Quarnel.App.Rewards.Economy;
using Quarnel.App.Rewards.Forms;
using Quarnel.Bench.Outside;
using Quarnel.Bench.Playing;
using Quarnel.Bench.Reporting;
using Quarnel.Desktop;
using Quarnel.Desktop.Overlays;
using Quarnel.Engine;
using Quarnel.Engine.Scenes;
using SDL;
using UGUI;
using static SDL.SDL3;

namespace Quarnel.Bench.Trials;

/// <summary>
/// Every screen that a player can leave open, each left alone in the game's own loop, as the shipped game runs it: the
/// cores that the process keeps busy and the pictures that it shows, over a span that begins a while after the input
/// that opened the screen.
/// </summary>
internal static class RestTrial
{
    private const string StartPopup = "StartGamePopup";

    public static void Run(TrialOrder order) => Player.Start(order, player =>
    {
        // A brief pass only shows that every screen is reached.
        var brief = TimeSpan.FromSeconds(0.2);
        var rest = order.IsBrief ? new RestSpan(brief, brief, brief) : RestSpan.For(isBrief: false);
        var visit = new Visit(player, rest);

        player.WaitForHome();
        visit.Rest("home");
        visit.Popup<SettingsPopup>("home, settings", "SettingsPopup");

        player.Tap(Player.PointOf(World.Find("PlayButton")!));
        // Both are awaited because the chest opens only once the cash-out data has come.
        player.WaitUntil(() => World.Find(Player.Chest) is not null && CashOutData.Instance.EverGotUserData);
        player.Wait(1);
        visit.Rest("map, the new player's chest");
        player.Press(Player.Chest + "/OpenBtn/Face");
        player.WaitUntil(() => World.Find(Player.Chest) is null && World.Find("GuideMask/DismissButton") is not null);
        player.Wait(1);
        visit.Rest("map, the guide to the balance");
        player.Press("GuideMask/DismissButton");
        player.Wait(1);
        visit.Rest("map");

        // Looked up by the saved game's next level, so the tap lands on the level that can be
        // started whatever the order of the buttons.
        var button = World.FindComponents<LevelButton>().Find(it => it.numLevel == SavedGame.NextLevel)!.SceneObject;
        player.Tap(Player.PointOf(button));
        player.WaitUntil(() => World.Find(StartPopup) is not null);
        visit.Rest("map, a level's start");
        visit.Close();
        visit.Popup<BuyLivesPopup>("map, lives to buy", "BuyLivesPopup");
        visit.Popup<BuyCoinsPopup>("map, coins to buy", "BuyCoinsPopup");

        visit.Overlay("map, a rewarded video that has ended", PlaceholderVideo.Rewarded(_ => { }));
        visit.Overlay("map, a full-screen video that has ended", PlaceholderVideo.FullScreen(() => { }));
        visit.Overlay("map, an alert", new Alert("Quarnel", "A message of the game's.", "OK", () => { }));
        visit.Overlay("map, a notice", new Notice(OverlayText.NotSaving, "/a/folder/of/the/game/quarnel.db"));

        player.Run(() => CashOutForms.Open(CashOutFormPath.NewCashOutForm));
        // More than one tier is needed because the second, at index 1, is the one pressed below.
        player.WaitUntil(() => TiersOnScreen().Count > 1);
        visit.Rest("cash-out");
        // The path is read once and used for both presses, so the second lands on the same tier
        // after its conditions were measured.
        var tier = Path(TiersOnScreen()[1]);
        player.Press(tier);
        visit.Rest("cash-out, a tier's conditions");
        player.Press(tier);
        visit.Form("cash-out, the tips", CashOutFormPath.WithdrawalTipsForm);
        visit.Form("cash-out, the records", CashOutFormPath.MyRecordForm);
        visit.Form("cash-out, the account with its field", CashOutFormPath.InformationForm);
        // Set only now, so that the account form above is measured before this account exists and
        // the withdrawal form opens with it in place.
        CashOutData.Instance.SetCashoutAccount(CashOutData.Instance.UsePayType, "081234567890", "A B");
        visit.Form("cash-out, a withdrawal", CashOutFormPath.WithdrawalForm);
        visit.Form("cash-out, the congratulation", CashOutFormPath.CongratulationForm);
        // This form has stayed open beneath all the others since the start of the cash-out steps.
        player.Run(() => CashOutForms.Close(CashOutFormPath.NewCashOutForm));
        player.Wait(1);

        var game = player.StartNextLevel();
        visit.Rest("level 1");
        visit.Popup<InGameSettingsPopup>("level 1, settings", "InGameSettingsPopup");
        visit.Popup<ExitGamePopup>("level 1, leaving", "ExitGamePopup");
        // With no such button on the board, the screen is left out and no line is printed for it.
        if (World.FindComponents<BuyBoosterButton>() is [var booster, ..])
        {
            visit.Popup<BuyBoostersPopup>("level 1, a booster to buy", "BuyBoostersPopup", it => it.SetBooster(booster));
        }

        visit.Popup<NoMovesOrTimePopup>("level 1, out of moves", "NoMovesOrTimePopup", popup => popup.SetGameScene(game));
        visit.Popup<RegenLevelPopup>("level 1, a new board", "RegenLevelPopup");
        visit.Popup<BoosterAwardPopup>("level 1, a booster won", "BoosterAwardPopup");
        // The scene opens this popup itself, so Visit.Popup does not fit, and the waiting and
        // closing are written out here.
        player.Run(game.OpenLosePopup);
        player.WaitUntil(() => World.Find("LosePopup") is not null);
        visit.Rest("level 1, lost");
        visit.Close();
        player.Run(game.OpenWinPopup);
        player.WaitUntil(() => World.Find("WinPopup") is not null);
        visit.Rest("level 1, won");

        // The level took a life, which comes back in a while.
        player.OpenMapWithoutChest();
        player.Wait(1);
        visit.Rest("map, a life counted down");
        Figure.RestProcessor.Report(visit.Most);
    });

    /// <summary>
    /// Searches the world anew at each call, which lets the wait above poll it until the list is
    /// filled.
    /// </summary>
    private static List<SceneObject> TiersOnScreen() =>
        World.FindComponents<DangweiItemCtrl>().ConvertAll(tier => tier.SceneObject);

    /// <summary>
    /// Climbs from the element to its root and puts each name in front, so a Tier in a List in a
    /// Canvas gives "Canvas/List/Tier". Inside this class the name hides System.IO.Path.
    /// </summary>
    private static string Path(SceneObject element)
    {
        var names = new List<string>();
        for (var at = element.Transform; at is not null; at = at.Parent)
        {
            names.Insert(0, at.SceneObject.Name);
        }

        return string.Join('/', names);
    }

    /// <summary>Rests on screens in turn, and reports each.</summary>
    private sealed class Visit(Player player, RestSpan rest)
    {
        /// <summary>
        /// The highest cores of the screens rested on so far; the picture rate plays no part in it.
        /// </summary>
        public double Most { get; private set; }

        /// <summary>
        /// Looked up at each use, since the route changes scenes and a kept reference would point
        /// at one already left.
        /// </summary>
        private static BaseScene Scene => World.FindComponent<BaseScene>()!;

        /// <summary>
        /// The name serves twice: "SettingsPopup" is loaded from "Popups/SettingsPopup" and then
        /// awaited as an object called "SettingsPopup", so the two must agree.
        /// </summary>
        public void Popup<T>(string screen, string name, Action<T>? fill = null)
            where T : Popup
        {
            player.Run(() => Scene.OpenPopup("Popups/" + name, fill));
            player.WaitUntil(() => World.Find(name) is not null, $"{name} to open");
            Rest(screen);
            Close();
        }

        public void Close()
        {
            // Some close by themselves.
            if (Scene.currentPopups is not [.., var popup])
            {
                return;
            }

            player.Run(Scene.CloseCurrentPopup);
            // Waits for the popup caught above and not for an empty list, as others may lie
            // beneath it.
            player.WaitUntil(() => !popup.IsAlive(), "the popup to close");
        }

        public void Form(string screen, string path)
        {
            // No object is awaited here; the form has the time before the count in Rest to appear.
            player.Run(() => CashOutForms.Open(path));
            Rest(screen);
            player.Run(() => CashOutForms.Close(path));
            player.Wait(0.5f);
        }

        public void Overlay(string screen, Dialog dialog)
        {
            player.Loop.View.Overlays.Show(dialog);
            Rest(screen);
            player.PressEscape();
            // HasDialog covers whatever dialog is up, so this must be the only one, or the wait
            // goes on.
            player.WaitUntil(() => !player.Loop.View.Overlays.HasDialog, "the overlay to close");
        }

        /// <summary>
        /// Lets the game's loop run as it runs in the shipped game, from the input that brings the screen, which a
        /// move of the pointer stands for here.
        /// </summary>
        public void Rest(string screen)
        {
            var loop = player.Loop;
            player.Step();
            Player.PushPointerMove();
            // The clock starts after the pointer's move, so the quiet time before the count is
            // measured from the last input.
            var since = Stopwatch.GetTimestamp();
            loop.RunUntil(() => Stopwatch.GetElapsedTime(since) >= rest.After);
            var (start, used, shown) = (Stopwatch.GetTimestamp(), ProcessorSeconds(), loop.Window.FramesShown);
            loop.RunUntil(() => Stopwatch.GetElapsedTime(start) >= rest.Span);
            // Divides by the time that really passed, since the loop can overrun the span. Over 10
            // s, 0.5 processor seconds and 20 pictures give 0.05 cores and 2 pictures a second.
            var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
            var cores = (ProcessorSeconds() - used) / seconds;
            var pictures = (loop.Window.FramesShown - shown) / seconds;
            // The parent process reads this line from standard output, so its numbers must not
            // follow the machine's language.
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture, $"{Readings.ScreenWord}\t{screen}\t{cores}\t{pictures}"));
            Most = Math.Max(Most, cores);
        }

        private static double ProcessorSeconds() => ProcessGauge.ProcessorSeconds(Environment.ProcessId);
    }
}
