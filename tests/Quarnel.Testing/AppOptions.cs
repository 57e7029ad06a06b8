using Quarnel.Engine.Content;
using Quarnel.Engine.Hosting;
using Quarnel.Engine.Storage;

namespace Quarnel.Testing;

/// <summary>How a <see cref="TestApp"/> starts. The defaults are an English release build on a fresh install.</summary>
public sealed record AppOptions
{
    /// <summary>The saved game; an empty one when not given.</summary>
    public KeyValueStore? Store { get; init; }

    /// <summary>Settings by name, such as "CashOut:TestUrl". Each holds over the fixture's own.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>The culture code that the base library reports.</summary>
    public string Language { get; init; } = "en-US";

    public int Seed { get; init; }

    public bool IsDevelopmentBuild { get; init; }

    /// <summary>Runs the local cash-out server on the app's calendar, and points the settings at it.</summary>
    public bool WithCashOutServer { get; init; }

    /// <summary>Starts as the shipped content. Files that are added lie over it.</summary>
    public MemoryContent Content { get; init; } = new(ContentFolder.Shipped);

    /// <summary>Assemblies, beside the app's, whose components templates may name.</summary>
    public IReadOnlyList<System.Reflection.Assembly> ComponentAssemblies { get; init; } = [];

    public SteppedCalendar? Calendar { get; init; }

    public Hardware Hardware { get; init; } = new();

    public int ScreenWidth { get; init; } = 750;

    public int ScreenHeight { get; init; } = 1334;

    /// <summary>Runs before anything wakes: the place to fill the store, script the bridge or allow an error.</summary>
    public Action<TestApp>? BeforeBoot { get; init; }
}
