/*
 * Builds the tables from the command line, printing problems to standard error and returning 0, 1
 * for problems or 2 for wrong arguments.
 */
using Quarnel.TableBuilder;

if (args is not [var sourceFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: Quarnel.TableBuilder SOURCE-FOLDER OUTPUT-FOLDER");
    return 2;
}

var problems = Tables.Build(sourceFolder, outputFolder);
foreach (var problem in problems)
{
    Console.Error.WriteLine(problem);
}

return problems.Count == 0 ? 0 : 1;
