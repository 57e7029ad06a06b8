using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Quarnel.Engine.Content;
using Quarnel.Engine.Scenes;

namespace Quarnel.Engine.Diagnostics;

/// <summary>What the engine holds in memory, for developer tools. Every call walks it all.</summary>
public static class LiveObjects
{
    private static readonly ConcurrentDictionary<Type, long> InstanceSizes = new();

    /// <summary>The assets, scene objects and components of a class, hidden ones included, oldest first.</summary>
    public static List<EngineObject> Find(Type type)
    {
        var assets = GameEngine.Current.MadeAssets.Select(entry => entry.Key).Where(asset => asset.IsAlive()).ToList();
        var originals = assets.OfType<Template>().Select(template => template.HeldPrototype?.Transform);
        var found = new List<EngineObject>(assets);
        foreach (var root in World.Roots.Concat(originals.OfType<Transform>()))
        {
            Collect(root, found);
        }

        return [.. found.Where(type.IsInstanceOfType).OrderBy(item => item.InstanceId)];
    }

    /// <inheritdoc cref="Find(Type)"/>
    public static List<T> Find<T>()
        where T : EngineObject => [.. Find(typeof(T)).Cast<T>()];

    /// <summary>The bytes of the object itself, and its <see cref="EngineObject.MemorySize"/>.</summary>
    public static long SizeOf(EngineObject item) => InstanceSizes.GetOrAdd(item.GetType(), Measure) + item.MemorySize;

    public static HideFlags HideFlagsOf(EngineObject item) => item switch
    {
        Component component => HideFlagsOf(component.SceneObject),
        SceneObject { Transform.Root.SceneObject.IsPrototype: true } => HideFlags.InTemplate,
        SceneObject { IsActiveInHierarchy: false } => HideFlags.Inactive,
        _ => HideFlags.None,
    };

    private static void Collect(Transform node, List<EngineObject> found)
    {
        found.Add(node.SceneObject);
        found.Add(node);
        found.AddRange(node.SceneObject.Components);
        foreach (var child in node.Children)
        {
            Collect(child, found);
        }
    }

    // The runtime tells an instance's size only by what making one costs. The first also fills its caches.
    private static long Measure(Type type)
    {
        var first = RuntimeHelpers.GetUninitializedObject(type);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var second = RuntimeHelpers.GetUninitializedObject(type);
        var size = GC.GetAllocatedBytesForCurrentThread() - before;
        GC.KeepAlive(first);
        GC.KeepAlive(second);
        return size;
    }
}
