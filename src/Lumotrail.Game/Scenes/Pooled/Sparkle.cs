using Lumotrail.Services.Look;

namespace Lumotrail.Scenes;

/// <summary>The small lights of the play screen. Nothing on a tile loops, so a board that is left alone is still.</summary>
static class Sparkle
{
    static readonly Color[] Golds = [Palette.PaleGold, Palette.Gold];

    /// <summary>Sparks that flare up and shrink away; the base of most styles here.</summary>
    public static ParticleStyle Twinkles => new(Art.Common["spark"])
    {
        Life = (0.4f, 0.7f),
        Size = (0.3f, 0.55f),
        EndScale = 0.2f,
        Spin = (-90, 90),
        FadeIn = 0.12f,
    };

    /// <summary>Particles that brighten what lies behind them, on an object of their own.</summary>
    public static Particles Light(string name, ParticleStyle style) => new Particles(style) { Blend = Blend.Additive }.On(name);

    public static Particles Landing() =>
        Light("Landing", TileFlash(0.3f, Color.White.WithAlpha(0.35f)) with { PlaysOnEnable = false });

    public static Particles StarShine() => Light("StarShine", Twinkles with
    {
        Burst = 1,
        Life = 0.7f,
        Size = 1.7f,
        Spin = -120,
        FadeIn = 0.25f,
        Colors = [Palette.PaleGold],
        PlaysOnEnable = false,
    }).With(Light("Glints", Twinkles with { Burst = 5, Speed = (2, 3), Drag = 3, Colors = Golds, PlaysOnEnable = false }));

    public static Particles TileGlow() => Light("Glow", TileFlash(0.38f, Palette.DeepGold) with { Burst = 2, FadeIn = 0.15f })
        .With(Light("Glints", Twinkles with { Burst = 1, Area = new(1), Life = 0.38f, Size = (0.5f, 1), Colors = Golds }));

    public static Particles CellShine() => Light("Shine", Twinkles with { Rate = 2, Loops = true, Area = new(0.7f) });

    public static Particles StarTrail() => new Particles(new(Art.Common["glow"])
    {
        Rate = 60,
        Loops = true,
        LeavesTrail = true,
        Life = 0.4f,
        Size = 0.9f,
        EndScale = 0.25f,
        FadeOut = 1,
        Colors = [Palette.Gold.WithAlpha(0.75f)],
    }).On("Trail").With(Light("Dust", Twinkles with
    {
        Rate = 26,
        Loops = true,
        LeavesTrail = true,
        Radius = (0, 0.25f),
        Speed = (0.1f, 0.7f),
        Gravity = new(0, -1.5f),
        Colors = Golds,
    }));

    public static Particles IndicatorAppear() =>
        Light("IndicatorAppear", Twinkles with { Burst = 10, Radius = 1.2f, Speed = (0.2f, 0.8f), Colors = Golds });

    public static Particles IndicatorRing() => Light("IndicatorRing", new(Art.Common["ring"])
    {
        Burst = 1,
        Life = 0.45f,
        Size = 1,
        EndScale = 3.2f,
        FadeOut = 0.8f,
        Colors = [Palette.Gold],
        PlaysOnEnable = false,
    });

    /// <summary>The halo and the glitter of the magic piece, which is four units wide.</summary>
    public static Particles MagicGlow() => Light("Glow", new(Art.Common["glow"])
    {
        Burst = 1,
        Duration = 0.7f,
        Loops = true,
        Life = 1.6f,
        Size = 8,
        EndScale = 1.3f,
        FadeIn = 0.3f,
        FadeOut = 0.6f,
        Colors = [Palette.Gems["mint"].Body.WithAlpha(0.7f), Palette.Gems["blue"].Light.WithAlpha(0.7f)],
    }).With(Light("Glitter", Twinkles with { Rate = 12, Loops = true, Area = new(5), Size = (0.9f, 1.7f) }).At(0, 0, -1));

    public static Particles Confetti() => new Particles(new(Art.Common["confetti"], Art.Common["star_shape"])
    {
        Burst = 70,
        Area = new(4, 1),
        Speed = (5, 15),
        Drag = 2.5f,
        Gravity = new(0, -6),
        Life = (1.4f, 2.2f),
        Size = (0.2f, 0.38f),
        Angle = (0, 360),
        Spin = (-360, 360),
        Colors = [.. Golds, .. Palette.Gems.Values.Select(gem => gem.Body)],
    }).On("Confetti").At(0, 0, 0.5f);

    // Small enough that the glows of neighbours do not add up in the gutter between them.
    static ParticleStyle TileFlash(float seconds, Color color) =>
        new(Art.PlayScene["tile_glow"]) { Burst = 1, Life = seconds, Size = 1.28f, FadeOut = 0.8f, Colors = [color] };
}
