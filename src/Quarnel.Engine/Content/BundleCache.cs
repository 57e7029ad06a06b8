using System.Security.Cryptography;
using System.Text;

namespace Quarnel.Engine.Content;

/// <summary>Where downloaded bundles are kept.</summary>
public static class BundleCache
{
    /// <summary>The file of a bundle's cached copy, or null when there is none of that version.</summary>
    public static string? Find(string url, uint version) =>
        PathOf(url, version) is var path && File.Exists(path) ? path : null;

    // Named by a digest, so that no address can choose the place of its file.
    internal static string PathOf(string url, uint version)
    {
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(url.Split('?')[0]));
        return Path.Combine(Application.DataDirectory, "bundles", $"{Convert.ToHexStringLower(digest)}-{version}");
    }
}
