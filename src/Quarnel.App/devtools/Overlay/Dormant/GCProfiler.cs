using Quarnel.Engine.Diagnostics;

namespace Framework;

/// <summary>The heap as the engine reports it.</summary>
public sealed class GCProfiler : IGCTools
{
    public long used_size => MemoryStats.HeapUsed / UIDebug.N;

    public long heap_size => MemoryStats.HeapSize / UIDebug.N;
}
