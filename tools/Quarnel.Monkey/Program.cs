/*
 * Plays the game at random once for each seed and turns the outcome into an exit code: 0 if no
 * seed broke, 1 if at least one did, 2 if the arguments do not fit. The plain form plays frames
 * through MonkeyRun, with one Coverage that gathers over the seeds and is printed last. The
 * `--shipped` form goes to PlayShipped, which runs the executable for some seconds instead. In
 * both, a MonkeyException ends only its own seed, and the next one still plays.
 */
using Quarnel.Monkey;
using Quarnel.Monkey.Shipped;
using Quarnel.Monkey.Watching;

const string Usage = """
    Usage: dotnet run -c Release --project tools/Quarnel.Monkey -- FRAMES SEED...
    Plays that many frames at random with each seed, and prints what it came across or what broke.
       or: dotnet run -c Release --project tools/Quarnel.Monkey -- --shipped EXECUTABLE SECONDS SEED...
    Plays the published executable that long with each seed, in a window on an X server of its own.
    """;

if (args is ["--shipped", var executable, .. var rest])
{
    return PlayShipped(executable, rest);
}

// Text that is not an int, or overflows one, becomes -1, so the test for negatives refuses it too:
// `100 x` gives 100 and -1.
var numbers = Array.ConvertAll(args, text => int.TryParse(text, out var number) ? number : -1);
// The pattern comes first, so that Min does not meet an empty array, on which it would throw.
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

int PlayShipped(string executable, string[] rest)
{
    var values = Array.ConvertAll(rest, text => int.TryParse(text, out var number) ? number : -1);
    if (values is not [var seconds, _, ..] || values.Min() < 0)
    {
        Console.Error.WriteLine(Usage);
        return 2;
    }

    var broke = 0;
    var executablePath = Path.GetFullPath(executable);
    foreach (var seed in values[1..])
    {
        try
        {
            var events = string.Join(", ", ShippedRun.Play(executablePath, TimeSpan.FromSeconds(seconds), seed));
            Console.WriteLine($"Shipped, seed {seed}: nothing broke in {seconds} s. It logged {events}.");
        }
        catch (MonkeyException failure)
        {
            broke++;
            Console.WriteLine($"{failure.Message}\n{failure.InnerException}\n");
        }
    }

    return broke == 0 ? 0 : 1;
}
