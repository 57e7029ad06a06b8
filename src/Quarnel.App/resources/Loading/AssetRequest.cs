namespace AB;

/// <summary>
/// What a load asks for. <see cref="Item"/> is the bundle that holds it, once that has been looked up.
/// </summary>
internal readonly record struct AssetRequest(enResType Type, string LowerPath, string Key, AbResItem? Item = null)
{
    public bool IsBundlePath => LowerPath.StartsWith("assets/", StringComparison.Ordinal);
}
