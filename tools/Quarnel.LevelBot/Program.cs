/*
 * Runs a report or saves opening boards, as the first argument asks. Table starts this program
 * once more for each level with --rows-only, so Measure has two ways through: the parent prints
 * the whole table, a worker just its row. The exit code is 0 on success, 1 when a level could not
 * be measured and 2 for wrong usage.
 */
using Quarnel.LevelBot;
using Quarnel.LevelBot.Playing;
using Quarnel.LevelBot.Reports;

const string Usage = """
    Usage: dotnet run -c Release --project tools/Quarnel.LevelBot -- COMMAND [--levels 3,4,5] [--seeds 50]
      results          how often each level is won, and with how many stars
      needs            the moves or seconds that each level takes when its limit is lifted
      pictures FOLDER  saves each level's opening board as a PNG
    """;

switch (args)
{
    // A null from Options.Parse fails the pattern, so bad options end in the usage text.
    case ["results", .. var rest] when Options.Parse(rest) is { } options:
        return Measure(new ResultsReport(), options);
    case ["needs", .. var rest] when Options.Parse(rest) is { } options:
        return Measure(new NeedsReport(), options);
    case ["pictures", var folder, .. var rest] when Options.Parse(rest) is { } options:
        foreach (var level in options.Levels)
        {
            using var attempt = new Attempt(level, seed: 1);
            attempt.SaveOpeningBoard(Path.Combine(folder, $"{level:D2}.png"));
        }

        return 0;
    default:
        Console.Error.WriteLine(Usage);
        return 2;
}

int Measure(IReport report, Options options)
{
    if (!options.RowsOnly)
    {
        return Table.Print(args[0], report, options) ? 0 : 1;
    }

    foreach (var level in options.Levels)
    {
        Table.PrintRow(report.Measure(level, options.Seeds));
    }

    return 0;
}
