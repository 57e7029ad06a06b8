using Quarnel.App.Framework.Boot;
using Quarnel.Desktop.Data;
using Quarnel.Desktop.Overlays;
using Quarnel.Desktop.Settings;
using Quarnel.Desktop.StandIns.BaseLibrary;
using Quarnel.Desktop.Window;
using Quarnel.Engine;
using Quarnel.Engine.Content;
using Quarnel.Engine.Rendering;
using Quarnel.Engine.Scenes;
using SkiaSharp;

namespace Quarnel.Desktop;

/// <summary>Puts the game together, runs it, and takes it apart in the reverse order.</summary>
internal static class DesktopHost
{
    /// <param name="play">Runs frames for as long as the game is to last.</param>
    /// <param name="signals">
    /// End the wait on a message that the game cannot start; without them, only the player ends it.
    /// </param>
    public static void Run(HostSettings settings, Action<MainLoop> play, QuitSignals? signals = null)
    {
        if (!Directory.Exists(Application.ContentDirectory))
        {
            throw new StartupException($"the game's content is missing from {Application.ContentDirectory}.");
        }

        DataFolder.Prepare(settings.DataDirectory);
        using var instanceLock = InstanceLock.Take(settings.DataDirectory);
        _ = Warmup.Libraries();
        _ = AppWarmup.ForBoot();
        var locale = SystemLocale.Read(settings.Language);
        var texts = new OverlayTexts(locale.LanguageName);
        using var overlays = new OverlayStack(texts);
        var icon = new Task<SKBitmap?>(() => WindowIcon.Render(ContentFolder.Shipped));
        using var window = new GameWindow(icon);
        using var game = StartBesideWindow(
            () => new DesktopGame(settings, locale, window, overlays), window, settings, refusal =>
            {
                // Started from an icon, the game has no terminal, and the window would only vanish.
                Terminal.Say(refusal.Message);
                refusal.IsTold = true;
                RefusalScreen.Show(window, texts, refusal.Screen!.Value, signals);
            });
        if (signals is not null)
        {
            signals.SaveWhenStuck = game.SaveEndedFrames;
        }

        window.Follow(game.Engine.Quality);
        var loop = new MainLoop(window, new GameView(game.Engine, overlays));
        loop.Draw();

        // All this would have held the first picture back.
        using var sound = new SoundDevice(game.Engine.Audio);
        game.StartServing();
        icon.Start();
        _ = Warmup.Text(texts[OverlayText.Continue]);
        _ = AppWarmup.ForPlay();
        World.SceneLoaded += (_, _) => RestingMemory.AfterSceneLoaded();
        play(loop);
    }

    /// <summary>
    /// The window needs the main thread, and takes about as long to open as the game takes to reach its first frame.
    /// So another thread brings the game that far, and then hands it over.
    /// </summary>
    /// <param name="refuse">Tells of damaged content in the open window, while the game still stands.</param>
    private static DesktopGame StartBesideWindow(
        Func<DesktopGame> create, GameWindow window, HostSettings settings, Action<StartupException> refuse)
    {
        var creating = Task.Factory.StartNew(create, TaskCreationOptions.LongRunning);
        var size = new TaskCompletionSource<SKSizeI>();
        var starting =
            creating.ContinueWith(_ => creating.Result.Start(size.Task), TaskContinuationOptions.LongRunning);
        var isOpen = false;
        try
        {
            size.SetResult(window.Plan(settings.WindowHeight));
            window.Open(settings.AllowsOpenGl);
            isOpen = true;
            Warmup.Programs(window.BeginFrame());
            starting.GetAwaiter().GetResult();
        }
        catch (StartupException refusal)
        {
            size.TrySetCanceled();
            Task.WaitAny(starting);
            using (creating.Result)
            {
                if (isOpen && refusal.Screen is not null)
                {
                    refuse(refusal);
                }
            }

            throw;
        }

        var game = creating.Result;
        game.Engine.Resize(window.Viewport.Width, window.Viewport.Height);
        game.Engine.Options.Hardware.GraphicsName = window.GraphicsName;
        return game;
    }
}
