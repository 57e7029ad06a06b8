using System.Runtime.CompilerServices;
using Quarnel.Engine.Rendering;

namespace Quarnel.Engine.Content;

public sealed partial class AssetLibrary
{
    /// <summary>
    /// Forgets the assets that nothing else refers to; they are loaded anew when they are next asked for. It runs a
    /// full garbage collection, so it costs a frame or more.
    /// </summary>
    public void UnloadUnused()
    {
        var released = ReleaseAll();
        GC.Collect();
        foreach (var (home, path, reference, pixels) in released)
        {
            if (reference.TryGetTarget(out var asset))
            {
                home[path] = asset;
            }
            else if (pixels is not null)
            {
                GameEngine.Current.Stage.Rasters.Release(pixels);
            }
        }
    }

    // Not inlined, so that none of its locals still refers to an asset during the collection.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<ReleasedAsset> ReleaseAll()
    {
        var released = new List<ReleasedAsset>();
        foreach (var home in _loaded.Values)
        {
            foreach (var (path, asset) in home)
            {
                released.Add(new(home, path, new WeakReference<Asset>(asset), (asset as Texture)?.HeldSource));
            }

            home.Clear();
        }

        return released;
    }

    private sealed record ReleasedAsset(
        Dictionary<string, Asset> Home, string Path, WeakReference<Asset> Reference, RasterSource? Pixels);
}
