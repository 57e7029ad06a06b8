using Quarnel.Monkey;
using Quarnel.Monkey.Watching;

namespace Quarnel.App.Tests.Robustness;

public class MonkeyTests
{
    [Fact]
    public void Random_play_against_a_failing_server_breaks_nothing_and_leads_back_to_the_map()
    {
        var coverage = new Coverage();

        MonkeyRun.Play(seed: 2, frames: 25_000, coverage);
        MonkeyRun.Play(seed: 3, frames: 25_000, coverage);

        // A monkey that stays on the home screen proves nothing.
        Assert.All(
            ["GameScene", "NoMovesOrTimePopup", "BuyBoostersPopup", "Canvas_OpenChestForm", "Canvas_NewCashOutForm"],
            screen => Assert.True(coverage["screen", screen] > 0, $"It never saw {screen}.\n{coverage}"));
    }
}
