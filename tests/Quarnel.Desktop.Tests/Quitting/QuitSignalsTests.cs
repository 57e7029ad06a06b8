/*
 * Raises a quit signal on a QuitSignals whose exit delegate records the code and the time instead
 * of ending the process. The case decides whether the signals are disposed within the grace, as by
 * a game that quits, or left to run out, with a save that returns at once or hangs.
 */
using System.Diagnostics;

namespace Quarnel.Desktop.Tests.Quitting;

public sealed class QuitSignalsTests
{
    public enum Game
    {
        QuitsInTime,
        IsStuck,
        IsStuckAndCannotSave,
    }

    /// <summary>A main thread held up, even with the disk, cannot keep the game from ending after a signal.</summary>
    [Theory]
    [InlineData(Game.QuitsInTime)]
    [InlineData(Game.IsStuck)]
    [InlineData(Game.IsStuckAndCannotSave)]
    public void A_game_that_has_not_quit_soon_after_a_signal_is_ended_once_what_it_saved_is_written(Game game)
    {
        var grace = TimeSpan.FromSeconds(0.3);
        using var exited = new ManualResetEventSlim();
        (int Code, TimeSpan After) exit = default;
        var saves = 0;
        var clock = Stopwatch.StartNew();
        var signals = new QuitSignals(
            code =>
            {
                // Stored before the event is set, so the waiting thread finds the value complete.
                exit = (code, clock.Elapsed);
                exited.Set();
            },
            grace)
        {
            SaveWhenStuck = () =>
            {
                saves++;
                if (game == Game.IsStuckAndCannotSave)
                {
                    Thread.Sleep(5000);
                }
            },
        };

        signals.Raise();
        // A repeated signal must not lead to a second save.
        signals.Raise();
        if (game == Game.QuitsInTime)
        {
            signals.Dispose();
        }

        // When the game quits in time, this wait runs out in full, which shows that no exit
        // follows.
        var hasExited = exited.Wait(grace + QuitSignals.SavingTime + TimeSpan.FromSeconds(1));
        // The second disposal in the case that quits in time, so Dispose must bear being called
        // twice.
        signals.Dispose();

        Assert.True(signals.IsRaised);
        Assert.Equal(game != Game.QuitsInTime, hasExited);
        Assert.Equal(game == Game.QuitsInTime ? 0 : 1, saves);
        if (hasExited)
        {
            var (code, after) = exit;
            Assert.Equal(1, code);
            Assert.InRange(after, grace, grace + QuitSignals.SavingTime + TimeSpan.FromSeconds(0.2));
        }
    }
}
