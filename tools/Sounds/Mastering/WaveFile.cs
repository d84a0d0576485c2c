/*
 * Writes a 44-byte header and then the samples, interleaved frame by frame; the order and width of
 * the writes are the format itself.
 */
namespace Lumotrail.Tools.Sounds;

static class WaveFile
{
    const short Pcm = 1;
    const int FormatSize = 16;
    /// <summary>
    /// The RIFF size leaves out the tag and the size field, the first 8 of the 44 header bytes.
    /// </summary>
    const int HeaderSizeAfterRiff = 36;

    /// <summary>Writes 16-bit PCM.</summary>
    public static void Write(string path, double[][] channels)
    {
        var frameSize = channels.Length * sizeof(short);
        var dataSize = channels[0].Length * frameSize;

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderSizeAfterRiff + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write((short)channels.Length);
        file.Write(SampleRate);
        file.Write(SampleRate * frameSize);
        file.Write((short)frameSize);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(dataSize);

        for (var frame = 0; frame < channels[0].Length; frame++)
        {
            // Samples must stay within -1 to 1 to fit a short; the caller skips clips that peak at
            // -1 dB or above.
            foreach (var channel in channels)
                file.Write((short)Round(channel[frame] * short.MaxValue));
        }
    }
}
