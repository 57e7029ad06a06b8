using System.Diagnostics.CodeAnalysis;

namespace Quarnel.Engine;

/// <summary>Anything whose life the engine manages: scene objects, components and assets.</summary>
public abstract class EngineObject
{
    private static int s_lastInstanceId;

    /// <summary>Unique in the process, and never 0.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref s_lastInstanceId);

    public abstract string Name { get; set; }

    /// <summary>
    /// True once the destruction has completed. References to the object stay valid, but it is inert.
    /// </summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>The bytes of pixels, samples or file data that it holds at present.</summary>
    public virtual long MemorySize => 0;

    public override string ToString() => $"{Name} ({GetType().Name})";
}

public static class EngineObjectExtensions
{
    /// <summary>True for an object that exists and has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? item) => item is { IsDestroyed: false };
}
