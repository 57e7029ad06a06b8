namespace Quarnel.BundlePacker;

/// <summary>A bundle's item in the configuration. The members are named as the app reads them.</summary>
public sealed record PackedBundle(
    string filename, string fileHashName, uint crc, string[] assetNames, string[] dependencyList);
