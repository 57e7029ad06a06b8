/*
 * Runs the benchmark either as the conductor or as one trial. As conductor it runs trials through
 * TrialProcess or watches other programs through the display, and gathers what they report in one
 * Readings, which is printed at the end. When the first argument is TrialOrder.Switch, the process
 * runs just the trial described by its arguments. Within a round the order matters, because the
 * floor is loaded with the sprites and particles that the board trial has counted.
 */
using Quarnel.Bench.Outside;
using Quarnel.Bench.Reporting;
using Quarnel.Bench.Trials;

namespace Quarnel.Bench;

internal static class Program
{
    private const int UsualRounds = 5;

    private static int Main(string[] arguments)
    {
        switch (arguments)
        {
            case []:
                return Measure(UsualRounds, isBrief: false);
            // Zero, a negative number or text that is no number fails the guard and ends at the
            // usage line with exit code 2.
            case ["--rounds", var text] when int.TryParse(text, out var rounds) && rounds > 0:
                return Measure(rounds, isBrief: false);
            case ["--brief"]:
                return Measure(rounds: 1, isBrief: true);
            case ["--outside", var text] when int.TryParse(text, out var rounds) && rounds > 0:
                return MeasureOutside(rounds);
            case [TrialOrder.Switch, ..]:
                RunTrial(TrialOrder.Parse(arguments));
                return 0;
            default:
                Console.Error.WriteLine("Usage: bench/run.sh [--rounds N | --brief | --outside N]");
                return 2;
        }
    }

    /// <summary>
    /// Floor, peer and game take turns, so that whatever else loads the machine weighs on all alike. The peer is left
    /// out where it is not installed.
    /// </summary>
    private static int Measure(int rounds, bool isBrief)
    {
        var readings = new Readings();
        // Stamps the pass's brevity on each order, so callers need not set it. The bare window
        // does not go through here and sets it for itself.
        void Run(TrialOrder order) => TrialProcess.Run(order with { IsBrief = isBrief }, readings);

        using var display = XDisplay.Open();
        var rest = RestSpan.For(isBrief);
        if (PeerTrial.Program is null)
        {
            Console.Error.WriteLine("Swell Foop is not installed, so it is left out.");
        }

        for (var round = 1; round <= rounds; round++)
        {
            Console.Error.WriteLine($"Round {round} of {rounds}...");
            Run(new TrialOrder(Trial.Board));
            // Needs the board trial's report first, since the indexer throws for a figure without
            // readings. From the second round on, these are medians over the rounds so far.
            var floor = new TrialOrder(Trial.Floor, (int)readings[Figure.Sprites], (int)readings[Figure.Particles]);
            Run(floor);
            ShippedGameTrial.Run(display, readings, rest);
            // Counts all plates as a single sprite: 200 sprites with 30 plates make a lean floor
            // of 171.
            Run(floor with { Trial = Trial.LeanFloor, Sprites = floor.Sprites - (int)readings[Figure.Plates] + 1 });
            if (PeerTrial.Program is not null)
            {
                PeerTrial.Run(display, readings, rest);
            }

            Run(new TrialOrder(Trial.ColdStart));
            BareWindowTrial.Run(display, readings, rest, floor with { IsBrief = isBrief });
            Run(new TrialOrder(Trial.Map));
        }

        Console.Error.WriteLine("Playing level after level...");
        // Endurance and rest run once, after the rounds, so their figures hold one reading and
        // show no range.
        Run(new TrialOrder(Trial.Endurance));
        Console.Error.WriteLine("Leaving every screen alone in turn...");
        Run(new TrialOrder(Trial.Rest));
        Console.WriteLine(
            isBrief ? "Every trial ran. A brief pass skips most drawing, so it gives no figures." : Table.Format(readings));
        return 0;
    }

    /// <summary>
    /// Only the game and the peer as a player meets them, for a quick look at the figures seen from outside. Prints
    /// each figure's readings in the order of the rounds, and judges nothing.
    /// </summary>
    private static int MeasureOutside(int rounds)
    {
        var readings = new Readings();
        using var display = XDisplay.Open();
        var rest = RestSpan.For(isBrief: false);
        for (var round = 1; round <= rounds; round++)
        {
            Console.Error.WriteLine($"Round {round} of {rounds}...");
            ShippedGameTrial.Run(display, readings, rest);
            if (PeerTrial.Program is not null)
            {
                PeerTrial.Run(display, readings, rest);
            }
        }

        // The table would throw here, as it needs figures that only the trials of a full run
        // report.
        Console.WriteLine(readings.Describe());
        return 0;
    }

    private static void RunTrial(TrialOrder order)
    {
        // The floor, lean floor and window share one method, which reads from the order which of
        // them it is.
        Action<TrialOrder> run = order.Trial switch
        {
            Trial.Floor or Trial.LeanFloor or Trial.Window => FloorTrial.Run,
            Trial.Board => BoardTrial.Run,
            Trial.ColdStart => ColdStartTrial.Run,
            Trial.Map => MapTrial.Run,
            Trial.Rest => RestTrial.Run,
            _ => EnduranceTrial.Run,
        };
        run(order);
    }
}
