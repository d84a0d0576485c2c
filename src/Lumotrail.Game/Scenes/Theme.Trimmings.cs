using Lumotrail.Services.Look;
using Lumotrail.Shell;

namespace Lumotrail.Scenes;

public static partial class Theme
{
    /// <summary>A picture of something won, before turning rays and among sparks.</summary>
    public static SceneObject Shining(Image picture) => Behind(picture,
        Illustration("shine", picture.Box.Size.X * 1.6f).With(new ShineRotate { zSpeed = -18 }),
        Sparks(picture.Box.Size * 1.3f));

    /// <summary>A picture in a pool of warm light.</summary>
    public static SceneObject Glowing(Image picture) => Behind(picture,
        new Image(Art.Common["glow"]) { Color = Palette.Gold.WithAlpha(0.3f) }.On("Glow").Stretched(new(-30)));

    /// <summary>An icon on a disc, where a popup has no picture of its own.</summary>
    public static SceneObject Medallion(string icon) => Swaying(Illustration("medallion", 300)
        .With(Widgets.Picture(Icon(icon), 140).With(new DropShadow { Color = Palette.VioletInk, Offset = new(0, -6) })).Object);

    public static SceneObject Swaying(SceneObject piece) => Animated(piece, new() { Sway = 3, Period = 3.2f });

    /// <summary>The glowing end of a fuse.</summary>
    public static SceneObject Ember() => new SceneObject("Ember").With(
        new Image(Art.Common["glow"]) { Color = Palette.Gold }.On("Glow").Sized(150, 150),
        new Image(Art.Common["circle"]) { Color = Palette.PaleGold }.On("Core").Sized(44, 44),
        Widgets.Picture(Art.Common["spark"], 96).With(new IdleMotion { Swell = 0.3f, Sway = 20, Period = 0.5f }));

    /// <summary>A row on a dark lozenge that grows with it.</summary>
    public static SceneObject Pill(params IEnumerable<Entity> pieces) =>
        new LinearLayout(Axis.Horizontal) { Spacing = 16, Padding = new(36, 15), FitsContent = true }.On("Pill")
            .With(new Image(Art.Common["pill"])).With(pieces).Object;

    /// <summary>A burst in the gems' colours from the top of a frame, whenever it is shown.</summary>
    public static Particles Confetti() => new Particles(new(Art.Common["confetti"], Art.Common["confetti"], Art.Common["star_shape"])
    {
        Colors = [Palette.Gold, .. Palette.Gems.Values.Select(gem => gem.Body)],
        Delay = 0.25f,
        Burst = 90,
        Area = new(360, 40),
        Direction = (15, 165),
        Speed = (500, 1900),
        Gravity = new(0, -1100),
        Drag = 2.4f,
        Life = (2, 3.2f),
        Size = (20, 34),
        Angle = (0, 360),
        Spin = (-420, 420),
    }).On("Confetti").At(0, 380);

    static Particles Sparks(Vector2 area) => new Particles(new(Art.Common["spark"])
    {
        Colors = [Palette.PaleGold, Color.White],
        Loops = true,
        Rate = 6,
        Area = area,
        Life = (0.7f, 1.2f),
        Size = (26, 54),
        Spin = (-60, 60),
        FadeIn = 0.4f,
        FadeOut = 0.5f,
    }).On("Sparks");

    // The motion has an object to itself, between the one that a layout places and the piece, which may have tweens of its own.
    static SceneObject Animated(SceneObject piece, IdleMotion motion)
    {
        var size = piece.Require<Box>().Size;
        return new SceneObject($"{piece.Name} Holder").Sized(size.X, size.Y).With(motion.On("Motion").With(piece));
    }

    static SceneObject Behind(Image picture, params IEnumerable<Entity> light) =>
        new SceneObject(picture.Object.Name).Sized(picture.Box.Size.X, picture.Box.Size.Y).With(light).With(picture);
}
