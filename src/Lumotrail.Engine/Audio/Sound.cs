/*
 * Hands out one shared clip per name and decodes its WAV file. Load only checks that the file
 * exists, so a malformed one throws later, when Length or Wave first runs Wave.Parse. The samples
 * stay a view over the file's bytes, which Voice reads while mixing.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Lumotrail.Engine.Audio;

/// <summary>A clip: a 16-bit WAV file under "sounds" in the content. Its samples are read when they are first needed.</summary>
public sealed class Sound
{
    const string Extension = ".wav";

    static readonly ConcurrentDictionary<string, Sound> Loaded = [];

    /// <summary>
    /// A failed parse is kept too, and later uses throw the same exception.
    /// </summary>
    readonly Lazy<Wave> wave;

    Sound(string name) => (Name, wave) = (name, new(() => Wave.Parse(Content.ReadBytes($"sounds/{name}{Extension}")!)));

    /// <summary>Every clip of the content.</summary>
    public static IEnumerable<Sound> All => Content.List("sounds", Extension).Select(Load).OfType<Sound>();

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Wave.FrameCount / Wave.Rate;

    internal Wave Wave => wave.Value;

    /// <summary>The clip of that name; null when the content has none.</summary>
    public static Sound? Load(string name) =>
        Content.Locate($"sounds/{name}{Extension}") is null ? null : Loaded.GetOrAdd(name, static key => new(key));
}

sealed record Wave(ReadOnlyMemory<byte> Data, int Channels, int Rate)
{
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(Data.Span);

    /// <summary>
    /// A frame holds one sample per channel: 4,800 bytes of stereo are 1,200 frames.
    /// </summary>
    public int FrameCount => Data.Length / sizeof(short) / Channels;

    public static Wave Parse(byte[] file)
    {
        const int RiffHeaderSize = 12, ChunkHeaderSize = 8, Pcm = 1;

        // Zero channels means no usable format yet, so a data chunk that comes first is skipped.
        var (channels, rate) = (0, 0);
        for (var at = RiffHeaderSize; at + ChunkHeaderSize <= file.Length;)
        {
            var id = file.AsSpan(at, 4);
            var body = file.AsMemory(at + ChunkHeaderSize, BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 4)));
            // As shorts, the rate fills the third and fourth, hence byte 4, and the eighth is the
            // bits per sample.
            if (id.SequenceEqual("fmt "u8) && MemoryMarshal.Cast<byte, short>(body.Span) is [Pcm, var count, _, _, _, _, _, 16, ..])
                (channels, rate) = (count, BinaryPrimitives.ReadInt32LittleEndian(body.Span[4..]));
            else if (id.SequenceEqual("data"u8) && channels is 1 or 2)
                return new(body, channels, rate);
            // Chunks are padded to even lengths: a 5-byte body advances 8 + 5 + 1 = 14.
            at += ChunkHeaderSize + body.Length + body.Length % 2;
        }

        throw new InvalidDataException("Only 16-bit PCM with one or two channels can be played.");
    }
}
