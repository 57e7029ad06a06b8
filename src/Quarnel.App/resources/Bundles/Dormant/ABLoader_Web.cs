namespace AB;

/// <summary>
/// Downloads a bundle unless it is cached under the item's CRC, which is a version here and not checked.
/// </summary>
public sealed class ABLoader_Web : ABLoader_Download
{
    protected override BundleRequest Request(AbResItem item) => new(item.abFilePath, cacheVersion: item.crc);
}
