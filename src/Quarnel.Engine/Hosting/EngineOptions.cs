using System.Reflection;
using Quarnel.Engine.Bridge;
using Quarnel.Engine.Content;
using Quarnel.Engine.Storage;

namespace Quarnel.Engine.Hosting;

/// <summary>Everything that a host gives the engine. The defaults suit a run without a window.</summary>
public sealed record EngineOptions
{
    public IContentSource Content { get; init; } = new MemoryContent();

    /// <summary>The assemblies, beside the engine's own, whose components templates may name.</summary>
    public IReadOnlyList<Assembly> ComponentAssemblies { get; init; } = [];

    /// <summary>The host keeps the store and disposes of it after the engine.</summary>
    public KeyValueStore Store { get; init; } = KeyValueStore.InMemory();

    public IJavaBridge? Bridge { get; init; }

    public IPlatform Platform { get; init; } = new HeadlessPlatform();

    public Hardware Hardware { get; init; } = new();

    public TimeProvider Calendar { get; init; } = new SteppedCalendar();

    /// <summary>Looks a setting up by name. Any thread may call it.</summary>
    public Func<string, string?> Settings { get; init; } = _ => null;

    public string DataDirectory { get; init; } = Path.GetTempPath();

    public int Seed { get; init; }

    public bool IsDevelopmentBuild { get; init; }

    public int ScreenWidth { get; init; } = 750;

    public int ScreenHeight { get; init; } = 1334;
}
