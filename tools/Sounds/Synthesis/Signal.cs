namespace Lumotrail.Tools.Sounds;

/// <summary>The raw stuff of every sound: samples, oscillators and envelopes. Times are in seconds.</summary>
static class Signal
{
    /// <summary>Enough for soft timbres, and it leaves room for nearly a minute of stereo music.</summary>
    public const int SampleRate = 24_000;

    /// <summary>Partials above this are left out, so that nothing aliases here or in the game's resampler.</summary>
    public const double HighestPartial = 9_500;

    public static int Frames(double seconds) => (int)Round(seconds * SampleRate);

    /// <summary>Samples a function of time in order, and eases its last moments to silence.</summary>
    public static double[] Render(double seconds, Func<double, double> at) =>
    [
        .. Enumerable.Range(0, Frames(seconds))
            .Select(frame => (double)frame / SampleRate)
            .Select(time => at(time) * Rise(seconds - time, seconds / 10)),
    ];

    public static double Sine(double hertz, double time) => hertz < HighestPartial ? Sin(Tau * hertz * time) : 0;

    /// <summary>Goes smoothly from 0 to 1 and stays there.</summary>
    public static double Rise(double time, double seconds) => time >= seconds ? 1 : (1 - Cos(PI * time / seconds)) / 2;

    /// <summary>Falls from 1 by 60 dB in the given time.</summary>
    public static double Decay(double time, double seconds) => Pow(0.001, time / seconds);

    public static double Gain(double decibels) => Pow(10, decibels / 20);

    public static double Between(this Random random, double low, double high) => double.Lerp(low, high, random.NextDouble());

    /// <summary>The frequency of a note such as A4 or F#5.</summary>
    public static double Hertz(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');
        const int ConcertA = 57;
        return 440 * Pow(2, (semitone - ConcertA) / 12.0);
    }
}
