using System.Runtime.InteropServices;

namespace Quarnel.Engine.Hosting;

/// <summary>What a host knows of the machine. The defaults are what the runtime can tell.</summary>
public sealed record Hardware
{
    private const long BytesPerMegabyte = 1024 * 1024;

    public string Model { get; init; } = $"{Device.Kind} ({RuntimeInformation.OSArchitecture})";

    /// <summary>The memory that the process may use; 0 when that is unknown.</summary>
    public int MemoryMegabytes { get; init; } =
        (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);

    /// <summary>The graphics device as its driver names it; empty while the processor does the drawing.</summary>
    /// <remarks>A host may learn it only after the first frame.</remarks>
    public string GraphicsName { get; set; } = "";
}
