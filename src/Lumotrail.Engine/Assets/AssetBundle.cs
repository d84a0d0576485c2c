using System.IO.Compression;
using System.Text;

namespace Lumotrail.Engine.Assets;

/// <summary>Content that came after the install: a zip archive, which is read in memory and never unpacked.</summary>
public sealed class AssetBundle
{
    readonly ZipArchive archive;

    AssetBundle(byte[] bytes) => archive = new(new MemoryStream(bytes));

    public IEnumerable<string> Paths => archive.Entries.Where(entry => entry.Name != "").Select(entry => entry.FullName);

    /// <summary>Null when the bytes are no bundle.</summary>
    public static AssetBundle? Open(byte[] bytes)
    {
        try
        {
            return new(bytes);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>A file's bytes; null when there is no such file.</summary>
    public byte[]? ReadBytes(string path)
    {
        using var file = archive.GetEntry(path)?.Open();
        if (file is null)
            return null;

        var bytes = new MemoryStream();
        file.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>A file's text; null when there is no such file.</summary>
    public string? ReadText(string path) => ReadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
}
