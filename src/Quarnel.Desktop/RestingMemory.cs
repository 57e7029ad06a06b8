using System.Runtime.InteropServices;
using Quarnel.Desktop.Window;
using SkiaSharp;

namespace Quarnel.Desktop;

/// <summary>
/// Gives back memory that the game holds but does not use, once it has come to rest: the collector's empty regions,
/// Skia's textures and glyphs that nothing holds, and the free pages of the native heap. The next frame makes again
/// what it needs, which costs it a few milliseconds. The rasters of pictures stay: without them, the next screen
/// would rasterise all of its pictures in one frame. The native heap's free pages also go back as each scene comes in.
/// </summary>
internal static partial class RestingMemory
{
    private static bool s_canTrim = OperatingSystem.IsLinux();

    /// <summary>Takes 10 to 20 ms on the main thread.</summary>
    public static void Release(GameWindow window)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        window.ReleaseCaches();
        SKGraphics.PurgeAllCaches();
        TrimNativeHeap();
    }

    /// <summary>
    /// Gives back the free pages of the native heap, while a new scene comes in: the scene left behind freed much in the
    /// middle of the heap, where the allocator keeps it. Takes 1 to 6 ms, in the frame that built the scene.
    /// </summary>
    public static void AfterSceneLoaded() => TrimNativeHeap();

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
