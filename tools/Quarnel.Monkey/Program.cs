using Quarnel.Monkey;
using Quarnel.Monkey.Watching;

const string Usage = """
    Usage: dotnet run -c Release --project tools/Quarnel.Monkey -- FRAMES SEED...
    Plays that many frames at random with each seed, and prints what it came across or what broke.
    """;

var numbers = Array.ConvertAll(args, text => int.TryParse(text, out var number) ? number : -1);
if (numbers is not [var frames, _, ..] || numbers.Min() < 0)
{
    Console.Error.WriteLine(Usage);
    return 2;
}

var coverage = new Coverage();
var failures = 0;
foreach (var seed in numbers[1..])
{
    try
    {
        MonkeyRun.Play(seed, frames, coverage);
        Console.WriteLine($"Seed {seed}: nothing broke.");
    }
    catch (MonkeyException failure)
    {
        failures++;
        Console.WriteLine($"{failure.Message}\n{failure.InnerException}\n");
    }
}

Console.WriteLine(coverage);
return failures == 0 ? 0 : 1;
