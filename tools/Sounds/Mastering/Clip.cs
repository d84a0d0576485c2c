namespace Lumotrail.Tools.Sounds;

/// <summary>A finished sound, under the name by which the game asks for it.</summary>
sealed record Clip(string Name, double[][] Channels, bool ClicksAtSeam)
{
    const double CeilingDecibels = -1;
    const double SilenceDecibels = -54;

    public double Seconds => (double)Channels[0].Length / SampleRate;

    public double PeakDecibels => 20 * Log10(Channels.Max(channel => channel.Max(Abs)));

    /// <summary>Why the clip must not ship, if there is a reason.</summary>
    public string? Fault =>
        PeakDecibels >= CeilingDecibels ? "it peaks too high"
        : Channels.Any(channel => Max(Abs(channel[0]), Abs(channel[^1])) > Gain(SilenceDecibels)) ? "it clicks at an edge"
        : ClicksAtSeam ? "it clicks at its seam"
        : null;

    /// <summary>Tidies the edges of a mix and brings its loudest moment to the given loudness.</summary>
    public static Clip Master(string name, double[][] mix, double lufs, bool loops)
    {
        var tidy = loops ? CutAtQuietestFrame(mix) : [.. mix.Select(FadeOut)];
        var gain = Gain(lufs - Loudness.Loudest(tidy));
        double[][] channels = [.. tidy.Select(channel => channel.Select(sample => sample * gain).ToArray())];
        return new Clip(name, channels, ClicksAtSeam: loops && mix.Any(HasKinkAtSeam));
    }

    static double[] FadeOut(double[] channel) =>
        [.. channel.Select((sample, frame) => sample * Rise(channel.Length - 1 - frame, channel.Length * 0.35))];

    // A loop is a circle, so it can start anywhere: best shortly before the first beat, where every channel crosses zero.
    static double[][] CutAtQuietestFrame(double[][] mix)
    {
        var reach = Frames(0.25);
        var cut = Enumerable.Range(mix[0].Length - reach, reach)
            .MinBy(frame => mix.Max(channel => Max(Abs(channel[frame - 1]), Abs(channel[frame]))));
        return [.. mix.Select(double[] (channel) => [.. channel[cut..], .. channel[..cut]])];
    }

    static bool HasKinkAtSeam(double[] channel)
    {
        var side = Frames(0.01);
        double[] joined = [.. channel[^side..], .. channel[..side]];
        double[] bends = [.. joined[2..].Select((_, i) => Abs(joined[i] - 2 * joined[i + 1] + joined[i + 2]))];
        return bends[(side - 2)..side].Max() > 2 * bends[..(side - 2)].Concat(bends[side..]).Max();
    }
}
