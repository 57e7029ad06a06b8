using System.Text.Json.Serialization;
using Quarnel.App.Platform.GameServer;

namespace AB;

/// <summary>One bundle of a configuration.</summary>
public sealed class AbResItem
{
    public static readonly UInt128 NullHash = UInt128.Zero;

    /// <summary>The name by which other bundles depend on this one.</summary>
    public string filename = "";

    /// <summary>The name under which the bundle is fetched and cached.</summary>
    public string fileHashName = "";
    public enResType abType = enResType.eObject;
    public uint crc;

    /// <summary>In lower case, each beginning with "assets/".</summary>
    public string[] assetNames = [];
    public string[] dependencyList = [];

    private string? _abFilePath;

    [JsonIgnore]
    public AbResConfig? config { get; set; }

    /// <summary>The bundle's address, fixed at its first use. The file loader reads it as a path.</summary>
    [JsonIgnore]
    public string abFilePath => _abFilePath ??=
        $"{AbUtility.abUri}{config?.bundleContext?.rootPath}{fileHashName}?{UserDataManager.Instance.ResVersion}{crc}";

    public override string ToString() => filename;

    /// <summary>
    /// Reads the bundle without the network: the copy that either downloading loader has cached for its address, or
    /// else the address as a path.
    /// </summary>
    internal ContentBundle? ReadFile() =>
        ContentBundle.FromFile(BundleCache.Find(abFilePath, crc) ?? BundleCache.Find(abFilePath, 0) ?? abFilePath);

    /// <summary>Whether it has all its names, and an address that stays in the bundles' folder.</summary>
    internal bool IsSound() =>
        this is { filename: not null, fileHashName: not null, assetNames: not null, dependencyList: not null }
        && assetNames.Concat(dependencyList).All(name => name is not null)
        && !Uri.UnescapeDataString(fileHashName).Split('/', '\\').Contains("..");
}
