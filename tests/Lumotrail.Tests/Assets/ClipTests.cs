/*
 * Measures the packaged sound files themselves: loudness, silent edges, total size and the
 * smoothness of loops. Samples are read straight from the WAV bytes and split by channel.
 */
using System.Runtime.InteropServices;

namespace Lumotrail.Tests.Assets;

public class ClipTests
{
    static readonly string[] Clips = Sources.Files("content/sounds", "*.wav");

    [Fact]
    public void Every_clip_is_audible_peaks_below_minus_one_decibel_and_has_silent_edges()
    {
        // The lower bound of 1 matters, because the check over all clips would pass if no file
        // were found.
        Assert.InRange(Clips.Sum(file => new FileInfo(file).Length), 1, 8_000_000);
        Assert.All(Clips, file =>
        {
            var channels = ChannelsOf(file);
            Assert.InRange(Decibels(channels.Max(channel => channel.Max(Math.Abs))), -30, -1);
            // An edge sample may reach 65 of 32768, about -54.05 decibels; 66 is too loud. Zero
            // gives negative infinity and passes.
            Assert.True(Decibels(channels.Max(channel => Math.Max(Math.Abs(channel[0]), Math.Abs(channel[^1])))) < -54);
        });
    }

    [Theory]
    [InlineData("bgm")]
    [InlineData("ticking_timer")]
    public void A_loop_bends_no_more_at_its_seam_than_beside_it(string name)
    {
        const int Side = 400;
        Assert.All(ChannelsOf(Clips.Single(file => Path.GetFileNameWithoutExtension(file) == name)), channel =>
        {
            int[] joined = [.. channel[^Side..], .. channel[..Side]];
            // A bend is the second difference of three neighbouring samples. With 400 samples a
            // side, only bends 398 and 399 span the seam.
            int[] bends = [.. joined[2..].Select((_, i) => Math.Abs(joined[i] - 2 * joined[i + 1] + joined[i + 2]))];
            Assert.InRange(bends[(Side - 2)..Side].Max(), 0, 2 * bends[..(Side - 2)].Concat(bends[Side..]).Max());
        });
    }

    static double Decibels(int sample) => 20 * Math.Log10(sample / 32768.0);

    static int[][] ChannelsOf(string file)
    {
        const int ChannelCountAt = 22, ChunkHeaderSize = 8;
        var bytes = File.ReadAllBytes(file);
        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(bytes.AsSpan().IndexOf("data"u8) + ChunkHeaderSize)).ToArray();
        var count = bytes[ChannelCountAt];
        // Samples of the channels alternate. They are widened to int so that Math.Abs cannot
        // overflow on -32768.
        return [.. Enumerable.Range(0, count).Select(channel => samples.Where((_, i) => i % count == channel).Select(int (s) => s).ToArray())];
    }
}
