namespace Lumotrail.Tools.Sounds;

/// <summary>A two-pole state-variable filter, whose frequency may move while it runs.</summary>
sealed class Filter(double resonance = 0.707)
{
    double bandState, lowState;

    public double LowPass(double input, double hertz) => Step(input, hertz).Low;

    public double BandPass(double input, double hertz) => Step(input, hertz).Band;

    public double HighPass(double input, double hertz) => Step(input, hertz).High;

    /// <summary>Splits the next sample into three parts that sum to it.</summary>
    public (double Low, double Band, double High) Step(double input, double hertz)
    {
        var slope = Tan(PI * hertz / SampleRate);
        var band = (bandState + slope * (input - lowState)) / (1 + slope * (slope + 1 / resonance));
        var low = lowState + slope * band;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        return (low, band / resonance, input - low - band / resonance);
    }
}
