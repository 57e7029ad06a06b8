namespace Framework;

/// <summary>The heap as the garbage collector reports it.</summary>
public sealed class GCRuntimeStats : IGCTools
{
    public long used_size => GC.GetTotalMemory(forceFullCollection: false) / UIDebug.N;

    // The committed size is that of the last collection, which the heap may have outgrown.
    public long heap_size => Math.Max(GC.GetGCMemoryInfo().TotalCommittedBytes / UIDebug.N, used_size);
}
