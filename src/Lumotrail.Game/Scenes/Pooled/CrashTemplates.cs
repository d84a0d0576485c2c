/*
 * Builds the burst of effects for a gem cleared in a line or in a whole square. Both start from
 * the shard style below and change it with a copy, so an edit there reaches line and square alike.
 * The depths order the layers: the flash at 0.1 lies behind the shards at 0, and the sparks at
 * -0.2 in front.
 */
using Lumotrail.Puzzle;
using Lumotrail.Services.Look;

namespace Lumotrail.Scenes;

/// <summary>How a gem, about one unit wide, breaks: a flash, shards that tumble, and sparks that hang in the air.</summary>
static class CrashTemplates
{
    public static BlockCrash Line(GemColors gem)
    {
        // The big shards do not play when the crash is enabled, unlike the rest. The reference in
        // BlockCrash is what lets them be started separately.
        var big = new Particles(Shards(gem) with { Burst = 3, Size = (0.5f, 0.68f), Speed = (2.5f, 5), PlaysOnEnable = false })
            .On("big").At(0, 0, -0.1f);
        return new BlockCrash { big = big }.On("Crash").With(Flash(gem), new Particles(Shards(gem)).On("Shards"), big, Sparks(gem));
    }

    /// <summary>A whole square goes at once, so it is blown apart instead of crumbling.</summary>
    public static BlockCrash Square(GemColors gem) => new BlockCrash().On("Crash").With(
        Flash(gem),
        new Particles(Shards(gem) with { Burst = 10, Size = (0.3f, 0.7f), Direction = (0, 360), Speed = (4, 10) }).On("Shards"),
        Sparks(gem));

    /// <summary>
    /// Whatever a caller does not override stays: the ten shards of a square fly in all directions,
    /// but keep this gravity, drag and life.
    /// </summary>
    static ParticleStyle Shards(GemColors gem) => new(Art.Common["shard_1"], Art.Common["shard_2"], Art.Common["shard_3"])
    {
        Burst = 5,
        Area = new(0.7f),
        Direction = (10, 170),
        Speed = (2.5f, 6.5f),
        Gravity = new(0, -17),
        Drag = 1,
        Life = (0.6f, 0.9f),
        Size = (0.22f, 0.38f),
        EndScale = 0.5f,
        Angle = (0, 360),
        Spin = (-480, 480),
        Colors = [gem.Body, gem.Body, gem.Body, gem.Light],
        FadeOut = 0.3f,
    };

    static Particles Flash(GemColors gem) => Sparkle.Light("Flash", new(Art.Common["glow"])
    {
        Burst = 1,
        Life = 0.35f,
        Size = 2.1f,
        EndScale = 1.4f,
        FadeOut = 1,
        Colors = [gem.Body],
    }).At(0, 0, 0.1f);

    static Particles Sparks(GemColors gem) => Sparkle.Light("Sparks", Sparkle.Twinkles with
    {
        Burst = 3,
        Area = new(0.8f),
        Speed = (1, 4),
        Drag = 4,
        Gravity = new(0, 1.2f),
        Life = (0.5f, 1),
        Size = (0.35f, 0.7f),
        Colors = [gem.Light, gem.Body, gem.Body],
    }).At(0, 0, -0.2f);
}
