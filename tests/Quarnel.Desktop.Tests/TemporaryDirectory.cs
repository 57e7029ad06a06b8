/*
 * Makes a new folder for one test, builds paths inside it and deletes it with its contents on
 * disposal.
 */
namespace Quarnel.Desktop.Tests;

internal sealed class TemporaryDirectory : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quarnel-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
