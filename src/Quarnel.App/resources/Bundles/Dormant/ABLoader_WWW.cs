namespace AB;

/// <summary>Takes a bundle from the cache or downloads it, and accepts it only with the item's CRC.</summary>
public sealed class ABLoader_WWW : ABLoader_Download
{
    protected override BundleRequest Request(AbResItem item) => new(item.abFilePath, cacheVersion: 0, item.crc);
}
