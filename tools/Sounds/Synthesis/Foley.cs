namespace Lumotrail.Tools.Sounds;

/// <summary>Sounds that are not notes.</summary>
static class Foley
{
    /// <summary>A tone that slides quickly onto its pitch: a thud from above, a bubble from below.</summary>
    public static double[] Slide(double from, double to, double seconds)
    {
        var cycles = 0.0;
        return Render(seconds, time =>
        {
            cycles += double.Lerp(to, from, Decay(time, seconds / 2)) / SampleRate;
            return (Sin(Tau * cycles) + 0.2 * Sin(2 * Tau * cycles)) * Rise(time, 0.003) * Decay(time, seconds);
        });
    }

    /// <summary>Air that swells and fades while its colour sweeps.</summary>
    public static double[] Whoosh(double from, double to, double seconds, double resonance = 2)
    {
        var noise = Noise(new Random(1), resonance);
        return Render(seconds, time => noise(from * Pow(to / from, time / seconds)) * Pow(Sin(PI * time / seconds), 2));
    }

    /// <summary>A burst of coloured noise: a clap, a crackle or a distant bang, by its colour and length.</summary>
    public static double[] Burst(Random random, double hertz, double seconds, double resonance = 1)
    {
        var noise = Noise(random, resonance);
        return Render(seconds, time => noise(hertz) * Rise(time, 0.001) * Decay(time, seconds));
    }

    static Func<double, double> Noise(Random random, double resonance)
    {
        var (colour, softener) = (new Filter(resonance), new Filter());
        return hertz => 3 * softener.LowPass(colour.BandPass(random.Between(-1, 1), hertz), Min(3 * hertz, 7_000));
    }
}
