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
}
