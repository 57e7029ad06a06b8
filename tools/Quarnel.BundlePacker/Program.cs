/*
 * Packs a content folder into bundles and lists them, exiting with 0, with 2 on a wrong argument
 * count, or with 1 on faulty content or failed file access.
 */
using Quarnel.BundlePacker;

if (args is not [var sourceFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: Quarnel.BundlePacker SOURCE-FOLDER OUTPUT-FOLDER");
    return 2;
}

try
{
    foreach (var bundle in Packer.Pack(sourceFolder, outputFolder, DateTime.Now))
    {
        Console.WriteLine($"{bundle.fileHashName}  {bundle.filename}");
    }

    return 0;
}
catch (Exception problem) when (problem is InvalidDataException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
