using System.Security.Cryptography;
using System.Text;

namespace Lumotrail.Engine.Assets;

/// <summary>Keeps the last downloaded version of each <see cref="AssetBundle"/> in the data folder.</summary>
public static class BundleCache
{
    /// <summary>Null unless just that version is kept, and is intact.</summary>
    public static byte[]? Read(string url, UInt128 version) => DataFolder.Read(
        PathOf(url, version), bytes => AssetBundle.Open(bytes) is null ? throw new InvalidDataException("It is no bundle.") : bytes);

    public static void Keep(string url, UInt128 version, byte[] bytes)
    {
        var path = PathOf(url, version);
        if (DataFolder.Exists(path) || !DataFolder.Write(path, bytes))
            return;

        foreach (var older in DataFolder.List(FolderOf(url)).Except([path]))
            DataFolder.Delete(older);
    }

    static string PathOf(string url, UInt128 version) => $"{FolderOf(url)}/{version:x32}.zip";

    // A query often carries a signature that changes from one download to the next.
    static string FolderOf(string url) =>
        "bundles/" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url.Split('?')[0])));
}
