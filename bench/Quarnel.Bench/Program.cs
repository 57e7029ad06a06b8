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
            case ["--rounds", var text] when int.TryParse(text, out var rounds) && rounds > 0:
                return Measure(rounds, isBrief: false);
            case ["--brief"]:
                return Measure(rounds: 1, isBrief: true);
            case [TrialOrder.Switch, ..]:
                RunTrial(TrialOrder.Parse(arguments));
                return 0;
            default:
                Console.Error.WriteLine("Usage: bench/run.sh [--rounds N | --brief]");
                return 2;
        }
    }

    /// <summary>Floor and game take turns, so that whatever else loads the machine weighs on both alike.</summary>
    private static int Measure(int rounds, bool isBrief)
    {
        var readings = new Readings();
        void Run(TrialOrder order) => TrialProcess.Run(order with { IsBrief = isBrief }, readings);

        for (var round = 1; round <= rounds; round++)
        {
            Console.Error.WriteLine($"Round {round} of {rounds}...");
            Run(new TrialOrder(Trial.Board));
            var floor = new TrialOrder(Trial.Floor, (int)readings[Figure.Sprites], (int)readings[Figure.Particles]);
            Run(floor);
            Run(floor with { Trial = Trial.LeanFloor, Sprites = floor.Sprites - (int)readings[Figure.Plates] + 1 });
            Run(new TrialOrder(Trial.ColdStart));
            Run(new TrialOrder(Trial.Map));
        }

        Console.Error.WriteLine("Playing level after level...");
        Run(new TrialOrder(Trial.Endurance));
        var table = Table.Format(readings);
        Console.WriteLine(
            isBrief ? "Every trial ran. A brief pass skips most drawing, so it gives no figures." : table);
        return 0;
    }

    private static void RunTrial(TrialOrder order)
    {
        Action<TrialOrder> run = order.Trial switch
        {
            Trial.Floor or Trial.LeanFloor => FloorTrial.Run,
            Trial.Board => BoardTrial.Run,
            Trial.ColdStart => ColdStartTrial.Run,
            Trial.Map => MapTrial.Run,
            _ => EnduranceTrial.Run,
        };
        run(order);
    }
}
