namespace Lumotrail.Tools.Sounds;

/// <summary>Sounds one note.</summary>
delegate double[] Instrument(double hertz);

static class Instruments
{
    /// <summary>A soft bell; a twin just beside the fundamental makes it shimmer.</summary>
    public static double[] Bell(double hertz) => Struck(hertz, ring: 3.2, attack: 0.004,
    [
        new(1, 0.8, 1), new(1.003, 0.2, 0.9), new(2, 0.26, 0.55),
        new(3.01, 0.1, 0.3), new(4.17, 0.05, 0.16), new(5.43, 0.03, 0.08),
    ]);

    /// <summary>A small, glassy bell for stars and sparks.</summary>
    public static double[] Chime(double hertz) => Struck(hertz, ring: 1.1, attack: 0.002,
        [new(1, 0.8, 1), new(1.004, 0.2, 0.8), new(2, 0.14, 0.5), new(2.76, 0.16, 0.22), new(5.4, 0.07, 0.08)]);

    /// <summary>A rosewood bar under a wool mallet; low bars ring longer.</summary>
    public static double[] Marimba(double hertz) => Struck(hertz, ring: 1.1 * Sqrt(440 / hertz), attack: 0.003,
        [new(1, 1, 1), new(2, 0.05, 0.4), new(3.99, 0.28, 0.2), new(9.9, 0.06, 0.05)]);

    public static double[] WoodBlock(double hertz) => Struck(hertz, ring: 0.13, attack: 0.001,
        [new(1, 1, 1), new(1.59, 0.35, 0.55), new(2.57, 0.3, 0.35), new(4.2, 0.14, 0.2), new(6.3, 0.06, 0.12)]);

    /// <summary>Round and plucked, with enough overtones to be heard on a laptop.</summary>
    public static double[] Bass(double hertz) => Struck(hertz, ring: 5, attack: 0.025,
        [new(1, 1, 1), new(2, 0.45, 0.7), new(3, 0.16, 0.45), new(4, 0.05, 0.3)]);

    /// <summary>Three detuned, mellow voices that swell, hold and fade.</summary>
    public static Instrument Pad(double swell, double hold, double fade) => hertz => Render(hold + fade, time =>
    {
        var sum = 0.0;
        for (var harmonic = 1; harmonic <= 6; harmonic++)
        {
            // Each harmonic starts at its own point of the beating, so they never all dip together.
            var (partial, shifted) = (hertz * harmonic, time + harmonic * 0.37);
            var voices = Sine(partial, shifted) + 0.3 * Sine(partial * 1.0031, shifted) + 0.3 * Sine(partial * 0.9976, shifted);
            sum += voices / Pow(harmonic, 1.9);
        }

        return sum * Rise(time, swell) * Rise(hold + fade - time, fade);
    });

    /// <summary>A muted horn that says "wah", and sags by some semitones as it runs out of breath.</summary>
    public static Instrument Horn(double seconds, double sag = 0) => hertz =>
    {
        var mute = new Filter(resonance: 1.8);
        var cycles = 0.0;
        return Render(seconds, time =>
        {
            var progress = time / seconds;
            var semitones = -0.6 * Decay(time, 0.2) + sag * (0.2 * progress * Sine(6, time) - Pow(progress, 5));
            cycles += hertz * Pow(2, semitones / 12) / SampleRate;
            var reed = Enumerable.Range(1, 14).Sum(harmonic => Sin(Tau * harmonic * cycles) / harmonic);
            var opening = Rise(time, 0.12) * Rise(seconds - time, seconds * 0.7);
            return mute.LowPass(reed, hertz * (1.3 + 3 * opening)) * Rise(time, 0.03) * Rise(seconds - time, seconds * 0.35);
        });
    };

    static double[] Struck(double hertz, double ring, double attack, Mode[] modes) => Render(ring, time =>
        Rise(time, attack) * modes.Sum(mode => mode.Level * Sine(hertz * mode.Ratio, time) * Decay(time, ring * mode.Life)));

    /// <summary>One way in which a struck body vibrates, relative to its fundamental.</summary>
    readonly record struct Mode(double Ratio, double Level, double Life);
}
