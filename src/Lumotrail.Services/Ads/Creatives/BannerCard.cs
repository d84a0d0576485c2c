using Lumotrail.Services.Look;

namespace Lumotrail.Services.Ads;

/// <summary>The picture of a banner. Nothing on it moves, so that a board at rest is not drawn again for its sake.</summary>
static class BannerCard
{
    const float IconSize = 118, TextLeft = 172, TextWidth = 500;

    public static Button Build(Companion game, Vector2 size, Action onClick)
    {
        var name = Lettering.Outlined(54, game.Ink) with { Align = TextAlign.Left };
        var pitch = Lettering.Body with { Size = 34, Weight = FontWeight.SemiBold, Align = TextAlign.Left };
        return new Button(onClick).On("Card").Sized(size.X, size.Y).With(
            game.Wash(),
            new Image { Color = Palette.Night.WithAlpha(0.35f) }.On("Shade").Stretched(),
            Widgets.Picture(game.Icon, IconSize).Pinned(Pin.Left, TextLeft / 2),
            Widgets.Text(game.Name, name, TextWidth).Named("Name").Pinned(Pin.Left, TextLeft, 26, Pin.Left),
            Widgets.Text(game.Pitch, pitch, TextWidth).Pinned(Pin.Left, TextLeft, -34, Pin.Left),
            Widgets.Picture(Art.Ads[game.NewSkit().Mascot], 136).Pinned(Pin.Right, -220),
            game.AdMark(height: 56).Pinned(Pin.Right, -70));
    }
}
