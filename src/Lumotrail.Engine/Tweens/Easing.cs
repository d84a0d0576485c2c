namespace Lumotrail.Engine.Tweens;

/// <summary>An ease with its parameters.</summary>
/// <param name="Ease">The curve.</param>
/// <param name="Strength">The overshoot of a back ease, or the amplitude of an elastic one.</param>
/// <param name="Period">The seconds that one swing of an elastic ease takes; 0 for 0.3 of the duration, 0.45 in and out.</param>
public readonly record struct Easing(Ease Ease, float Strength = Easing.DefaultStrength, float Period = 0)
{
    public const float DefaultStrength = 1.70158f;

    const float ElasticPeriod = 0.3f, InOutElasticPeriod = 0.45f;

    // An in-and-out back ease draws each half at half the height: this gives it the same overshoot as the others, a tenth.
    const float InOutBackStretch = 1.525f;

    /// <summary>How far the value has come when the fraction <paramref name="t"/> of the duration has passed.</summary>
    public float At(float t, float duration = 1)
    {
        if (t <= 0 || t >= 1 || Ease == Ease.Linear)
            return Math.Clamp(t, 0, 1);

        var shape = (Ease - Ease.InSine) % 3;
        var curve = Ease - shape;
        var period = Period > 0 ? Period / duration : shape == 2 ? InOutElasticPeriod : ElasticPeriod;
        var strength = Ease == Ease.InOutBack ? Strength * InOutBackStretch : Strength;
        return shape switch
        {
            0 => In(t),
            1 => 1 - In(1 - t),
            _ => t < 0.5f ? In(2 * t) / 2 : 1 - In(2 - 2 * t) / 2,
        };

        float In(float x) => curve switch
        {
            Ease.InSine => 1 - MathF.Cos(x * MathF.PI / 2),
            Ease.InQuad => x * x,
            Ease.InCubic => x * x * x,
            Ease.InQuart => MathF.Pow(x, 4),
            Ease.InQuint => MathF.Pow(x, 5),
            Ease.InExpo => MathF.Pow(2, 10 * (x - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - x * x),
            Ease.InElastic => Elastic(x, Math.Max(strength, 1), period),
            Ease.InBack => x * x * ((strength + 1) * x - strength),
            _ => 1 - Bounce(1 - x),
        };
    }

    static float Elastic(float x, float amplitude, float period) =>
        amplitude * MathF.Pow(2, 10 * (x - 1)) * MathF.Sin((1 - x) * MathF.Tau / period + MathF.PI - MathF.Asin(1 / amplitude));

    // Four parabolas, each a quarter as high as the one before.
    static float Bounce(float x)
    {
        var (apex, height) = (x * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return MathF.Pow(x * 2.75f - apex, 2) + height;
    }
}
