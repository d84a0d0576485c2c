/*
 * Packs a string's UTF-8 bytes into gzip data in memory, and reads such data back into a string.
 */
using System.IO.Compression;
using System.Text;

namespace VexModule.Network;

/// <summary>UTF-8 text to gzip and back.</summary>
public static class GZipCompressor
{
    public static byte[] Compress(string str)
    {
        var compressed = new MemoryStream();
        // The gzip stream must be closed before the bytes are taken, since closing writes the
        // trailer; ToArray still works on the closed MemoryStream.
        using (var gzip = new GZipStream(compressed, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(str));
        return compressed.ToArray();
    }

    public static string Decompress(byte[] cmpData)
    {
        using var reader = new StreamReader(new GZipStream(new MemoryStream(cmpData), CompressionMode.Decompress), Encoding.UTF8);
        return reader.ReadToEnd();
    }
}
