using System.Diagnostics.CodeAnalysis;
using Quarnel.App.Framework.Utilities;
using Quarnel.App.Platform.GameServer;

namespace AB;

/// <summary>The addresses and paths of bundles.</summary>
public static class AbUtility
{
    private static string? _abReadonlyPath;
    private static string? _abUri;

    public static enLoadType loadType { get; set; } = enLoadType.eWeb;

    /// <summary>The bundles' folder on the content host, fixed at its first use.</summary>
    public static string abUri => _abUri ??= $"{ContentHost?.TrimEnd('/')}/resources/ab/{GameUtility.Platform}/";

    public static string abReadonlyPath => _abReadonlyPath ??= $"{GameUtility.ReadonlyPath}ab/{GameUtility.Platform}/";

    public static string AbBuildPath => $"{GameUtility.WritablePath}abbuild/{GameUtility.Platform}/";

    private static string? ContentHost => Application.Setting(
        GameHttpNet.Instance is { IsProduction: true } ? "Bundles:ProductionUrl" : "Bundles:TestUrl");

    [return: NotNullIfNotNull(nameof(name))]
    public static string? NormalizerAbName(string? name) => name?.Replace('\\', '/').ToLowerInvariant();

    public static string NormalizerDir(string dir) => dir.Replace('\\', Path.AltDirectorySeparatorChar);
}
