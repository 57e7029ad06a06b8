/*
 * Appends each SVG file named in a list, in the list's order, to a pack built in memory, and exits
 * with 1 at the first that fails.
 */
using Quarnel.Engine.Rendering;

namespace Quarnel.DrawingPacker;

/// <summary>Makes the <see cref="DrawingPack"/> that ships beside the game. The build runs it.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments is not [var list, var target])
        {
            Console.Error.WriteLine("Usage: Quarnel.DrawingPacker <file that lists SVG files> <pack to write>");
            return 2;
        }

        using var pack = new MemoryStream();
        using var writer = new BinaryWriter(pack);
        foreach (var path in File.ReadLines(list))
        {
            try
            {
                DrawingPack.Append(writer, File.ReadAllBytes(path));
            }
            catch (Exception fault)
            {
                Console.Error.WriteLine($"{path}: error: the picture cannot be drawn: {fault.Message}");
                return 1;
            }
        }

        // Written only once every picture has been appended, so a failure above leaves an existing
        // pack as it was.
        File.WriteAllBytes(target, pack.ToArray());
        return 0;
    }
}
