using Quarnel.Monkey;
using Quarnel.Monkey.Watching;

namespace Quarnel.App.Tests.Robustness;

public class MonkeyTests
{
    private const int LeastRuns = 2;
    private const int MostRuns = 12;

    [Fact]
    public void Random_play_against_a_failing_server_breaks_nothing_and_leads_back_to_the_map()
    {
        var coverage = new Coverage();

        // A monkey that stays on the home screen proves nothing. Any change to the game sends a seed down another path,
        // so it goes on with further seeds until it has been everywhere.
        var unseen = new List<string>
        {
            "GameScene", "NoMovesOrTimePopup", "BuyBoostersPopup", "Canvas_OpenChestForm", "Canvas_NewCashOutForm",
        };
        for (var seed = 1; seed <= LeastRuns || (unseen.Count > 0 && seed <= MostRuns); seed++)
        {
            MonkeyRun.Play(seed, frames: 25_000, coverage);
            unseen.RemoveAll(screen => coverage["screen", screen] > 0);
        }

        Assert.True(unseen.Count == 0, $"It never saw {string.Join(", ", unseen)}.\n{coverage}");
    }
}
