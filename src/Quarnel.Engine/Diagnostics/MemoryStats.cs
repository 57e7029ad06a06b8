using System.Diagnostics;

namespace Quarnel.Engine.Diagnostics;

/// <summary>The process's memory, in bytes. Some readings ask the system, so they are not for every frame.</summary>
public static class MemoryStats
{
    /// <summary>What is in physical memory: code, pixels, sound and the managed heap.</summary>
    public static long Allocated => Environment.WorkingSet;

    /// <summary>What the system has granted, touched or not.</summary>
    public static long Reserved
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return Math.Max(process.PrivateMemorySize64, process.WorkingSet64);
        }
    }

    public static long HeapUsed => GC.GetTotalMemory(forceFullCollection: false);

    /// <summary>The collector reports its size as of its last run, and the heap may have grown since.</summary>
    public static long HeapSize => Math.Max(GC.GetGCMemoryInfo().TotalCommittedBytes, HeapUsed);
}
