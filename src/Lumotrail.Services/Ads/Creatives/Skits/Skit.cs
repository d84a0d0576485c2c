using Lumotrail.Services.Look;

namespace Lumotrail.Services.Ads;

/// <summary>A few seconds of a companion game, acted by its mascot. Places are pixels from the middle of the stage.</summary>
abstract class Skit(string mascot)
{
    /// <summary>The name of the mascot's sprite.</summary>
    public string Mascot => mascot;

    public Box Stage => field ??= new Box().On("Stage");

    /// <summary>Sets the stage, which must be on the screen by now, and starts the action.</summary>
    public void Play()
    {
        var script = Tween.Sequence().WithTarget(Stage.Object);
        Stage.With(new Particles(Twinkle()).On("Twinkle"));
        Write(script);
    }

    protected abstract void Write(Sequence script);

    /// <summary>Puts a sprite on the stage, in front of what is there.</summary>
    protected Image Prop(string sprite, Vector2 place, float scale = 1)
    {
        var picture = Art.Ads[sprite];
        var prop = new Image(picture).On(sprite).Sized(picture.Size.X * scale, picture.Size.Y * scale).At(place.X, place.Y);
        Stage.With(prop);
        return prop;
    }

    /// <summary>A leap from one place to another.</summary>
    protected static Tween Hop(Image actor, Vector2 from, Vector2 to, float height, float duration) =>
        Tween.Between(0, 1, duration, t => actor.Box.Offset = Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * t * (1 - t)))
            .Eased(Ease.Linear);

    /// <summary>The wobble of something soft that has landed, or been landed on.</summary>
    protected static Tween Squash(Image actor) => actor.Object.PunchScale(new(0.16f, -0.16f, 0), 0.3f);

    protected static Tween PopIn(Image prop) => prop.Scaled(0).Object.ScaleTo(1, 0.35f).Eased(Ease.OutBack);

    protected static Tween PopOut(Image prop) => prop.Object.ScaleTo(0, 0.2f).Eased(Ease.InBack);

    protected void Sparkle(Vector2 place) => Emit(place, new(Art.Common["star_shape"], Art.Common["spark"])
    {
        Burst = 12,
        Speed = (260, 520),
        Drag = 3,
        Life = (0.4f, 0.7f),
        Size = (30, 56),
        EndScale = 0.4f,
        Colors = [Palette.PaleGold, Color.White],
    });

    protected void Cheer(Vector2 place) => Emit(place, new(Art.Common["confetti"], Art.Common["star_shape"])
    {
        Burst = 70,
        Direction = (30, 150),
        Speed = (500, 1500),
        Gravity = new(0, -1100),
        Drag = 1.6f,
        Life = (1.2f, 2),
        Size = (22, 40),
        Angle = (0, 360),
        Spin = (-400, 400),
        Colors = [Palette.Gold, Palette.PaleGold, Color.White, Color.Hex(0xFF72C4), Color.Hex(0x1EE0C8)],
    });

    protected void Emit(Vector2 place, ParticleStyle style) => Stage.With(new Particles(style).On("Burst").At(place.X, place.Y));

    static ParticleStyle Twinkle() => new(Art.Common["spark"])
    {
        Burst = 8,
        Rate = 8,
        Duration = 5,
        Area = new(Display.Width, 900),
        Life = (1, 2),
        Size = (20, 46),
        FadeIn = 0.4f,
        Colors = [Color.White.WithAlpha(0.7f)],
    };
}
