using System.Runtime.InteropServices;
using Quarnel.Desktop.Window;
using SkiaSharp;

namespace Quarnel.Desktop;

/// <summary>
/// Gives back memory that the game holds but does not use. Once it has come to rest: the collector's empty regions,
/// Skia's textures and glyphs that nothing holds, and the free pages of the native heap; the next frame makes again
/// what it needs, which costs it a few milliseconds. The rasters of pictures stay: without them, the next screen would
/// rasterise all of its pictures in one frame. As each scene comes in, the scene left behind is collected and the
/// native heap trimmed; and while the game moves, what has not been drawn for a while goes every few seconds.
/// </summary>
internal static partial class RestingMemory
{
    /// <summary>How often, in drawn frames, <see cref="WhilePlaying"/> is due: 5 s at 60 frames a second.</summary>
    public const int FramesBetweenReleases = 300;

    private static readonly TimeSpan UnusedTime = TimeSpan.FromSeconds(5);
    private static readonly AutoResetEvent ReleaseWanted = new(initialState: false);
    private static bool s_canTrim = OperatingSystem.IsLinux();
    private static Thread? s_releaser;

    /// <summary>Takes 10 to 20 ms on the main thread.</summary>
    public static void Release(GameWindow window)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        window.ReleaseCaches();
        SKGraphics.PurgeAllCaches();
        TrimNativeHeap();
    }

    /// <summary>
    /// Collects what the scene left behind, and gives back the free pages of the native heap, which the old scene left
    /// in the middle of it where the allocator keeps them. Takes about 10 ms, in the frame that built the scene, behind
    /// its fade; the managed heap holds about half of what it would otherwise.
    /// </summary>
    public static void AfterSceneLoaded()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
        s_releaser ??= StartReleaser();
    }

    /// <summary>
    /// Frees Skia's textures that no frame has used for 5 s, and on a thread of its own, so that no frame waits for it,
    /// empties Skia's caches for the processor and trims the native heap. Costs the main thread next to nothing; made
    /// at rest, it costs nothing either, since no frames are drawn then.
    /// </summary>
    public static void WhilePlaying(GameWindow window)
    {
        window.ReleaseUnused(UnusedTime);
        if (s_releaser is not null)
        {
            ReleaseWanted.Set();
        }
    }

    // Made as the first scene comes in, so that no frame in play allocates for it.
    private static Thread StartReleaser()
    {
        var releaser = new Thread(ReleaseWhenWanted) { IsBackground = true, Name = "Memory releaser" };
        releaser.Start();
        return releaser;
    }

    // What rasterising pictures leaves in those caches is the results of the drawings' blurs, which Skia keeps for a
    // drawing at the very same size and position, and the glyphs and outlines of text: some 10 MB in a level, of which
    // the next raster of a text needs a few glyphs again. Rasters are made on other threads as well, which the caches
    // allow: what a raster in the making uses stays until it is done.
    private static void ReleaseWhenWanted()
    {
        while (ReleaseWanted.WaitOne())
        {
            SKGraphics.PurgeAllCaches();
            TrimNativeHeap();
        }
    }

    // Freed native memory stays with the process until the allocator hands it back, which glibc's does only at the
    // top of its heap. Another C library may lack the call.
    private static void TrimNativeHeap()
    {
        if (!s_canTrim)
        {
            return;
        }

        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            s_canTrim = false;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
