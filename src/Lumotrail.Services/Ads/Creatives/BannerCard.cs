/*
 * Composes a companion game's banner as a single button, with the icon and texts at the left and
 * the mascot and ad mark at the right.
 */
using Lumotrail.Services.Look;

namespace Lumotrail.Services.Ads;

/// <summary>The picture of a banner. Nothing on it moves, so that a board at rest is not drawn again for its sake.</summary>
static class BannerCard
{
    /// <summary>
    /// The icon is pinned at half of TextLeft, 86, which leaves 27 on either side of its 118.
    /// MascotX serves the glow and the mascot alike, so the light stays behind the figure.
    /// </summary>
    const float IconSize = 118, TextLeft = 172, TextWidth = 500, MascotX = -240;

    /// <summary>
    /// The skit created here only gives its mascot's sprite name; Play is not called, so no tween
    /// starts.
    /// </summary>
    public static Button Build(Companion game, Vector2 size, Action onClick)
    {
        var name = Lettering.Heading with { Align = TextAlign.Left };
        var pitch = Lettering.Quiet with { Size = 34, Align = TextAlign.Left };
        return new Button(onClick).On("Card").Sized(size.X, size.Y).With(
            new Image { Color = Palette.NightInk, CatchesPointer = true },
            new Clip().On("Glow").Stretched().With(
                new Image(Art.Common["glow"]) { Color = game.Light.WithAlpha(0.8f) }.On("Light")
                    .Sized(760, 420).Pinned(Pin.Right, MascotX)),
            new Image { Color = game.Light }.On("Edge").Stretched(Pin.TopLeft, Pin.TopRight, new(Left: 0, Top: 0, Right: 0, Bottom: -4)),
            Widgets.Picture(game.Icon, IconSize).Pinned(Pin.Left, TextLeft / 2),
            Widgets.Text(game.Name, name, TextWidth).Named("Name").Pinned(Pin.Left, TextLeft, 22, Pin.Left),
            Widgets.Text(game.Pitch, pitch, TextWidth).Pinned(Pin.Left, TextLeft, -34, Pin.Left),
            Widgets.Picture(Art.Ads[game.NewSkit().Mascot], 124).Pinned(Pin.Right, MascotX),
            game.AdMark(height: 56).Pinned(Pin.Right, -70));
    }
}
