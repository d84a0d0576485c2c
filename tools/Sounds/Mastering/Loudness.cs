/*
 * Slides a 400 ms window over the weighted power of the first and last channel and turns the
 * highest sum into LUFS. A mono clip has its one channel counted twice, which adds 3 dB.
 */
namespace Lumotrail.Tools.Sounds;

/// <summary>Momentary loudness after ITU-R BS.1770, with its weighting curve closely approximated.</summary>
static class Loudness
{
    static readonly int Window = Frames(0.4);

    /// <summary>The loudest 400 ms in LUFS, as heard from two speakers.</summary>
    public static double Loudest(double[][] channels)
    {
        var (left, right) = (Weighted(channels[0]), Weighted(channels[^1]));
        double energy = 0, most = 0;
        for (var frame = 0; frame < left.Length; frame++)
        {
            // Adds the newest frame and drops the one 9,600 frames back. Until the window fills
            // nothing is dropped, so a 0.22 s clip is averaged as if silence surrounded it.
            energy += Power(frame) - (frame >= Window ? Power(frame - Window) : 0);
            most = Max(most, energy);
        }

        return -0.691 + 10 * Log10(most / Window);

        double Power(int frame) => left[frame] * left[frame] + right[frame] * right[frame];
    }

    static double[] Weighted(double[] channel)
    {
        var (shelf, rumble) = (new Filter(), new Filter(resonance: 0.5));
        return
        [
            .. channel
                .Select(sample => shelf.Step(sample, 1_682))
                .Select(part => rumble.HighPass(part.Low + Gain(2) * part.Band + Gain(4) * part.High, 38)),
        ];
    }
}
