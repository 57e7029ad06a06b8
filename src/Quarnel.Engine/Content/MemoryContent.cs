/*
 * Keeps files as byte arrays in a dictionary and answers from it first, turning to the source
 * beneath only for a name that it does not hold.
 */
using System.Collections;
using System.Text;

namespace Quarnel.Engine.Content;

/// <summary>Content files held in memory, laid over those of another source if one is given.</summary>
public sealed class MemoryContent(IContentSource? beneath = null) : IContentSource, IEnumerable
{
    private readonly Dictionary<string, byte[]> _files = [];

    public IEnumerable<string> FileNames => _files.Keys.Concat(beneath?.FileNames ?? []);

    /// <summary>
    /// A later file of the same name takes the earlier one's place.
    /// </summary>
    public void Add(string fileName, byte[] bytes) => _files[fileName] = bytes;

    public void Add(string fileName, string text) => Add(fileName, Encoding.UTF8.GetBytes(text));

    public Stream Open(string fileName) => _files.TryGetValue(fileName, out var bytes)
        ? new MemoryStream(bytes, writable: false)
        : beneath?.Open(fileName) ?? throw new FileNotFoundException(null, fileName);

    /// <summary>
    /// Implementing IEnumerable is what lets a collection initializer fill the source through Add.
    /// </summary>
    IEnumerator IEnumerable.GetEnumerator() => _files.GetEnumerator();
}
