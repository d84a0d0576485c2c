/*
 * Builds the promotion manager with its camera, its canvas, a scrolling band and a single rolling
 * frame. Band and rolling frame both start hidden, so nothing shows until they are switched on.
 * The lineup frames and the animated tiles are templates, built when they are needed, while the
 * rest is made at once.
 */
using Lumotrail.Services.Look;
using Lumotrail.Shell;

namespace Lumotrail.Scenes;

/// <summary>The band of our other games at the foot of the screen. It has a camera of its own, over the popups.</summary>
public static class PromotionStrip
{
    const float Height = 330, RimHeight = 4;

    // A tile is drawn in these pixels, and then scaled to its units.
    const float ArtSize = 130;

    public static CrossPromotionManager Build()
    {
        var camera = new Camera { Depth = 1, LayerMask = 0 }.On("Promotion Camera");
        // Made ahead of the manager because three places need the same box: the manager, the
        // scroller that moves it, and the band that contains it.
        var content = new Box().On("Content").Sized(Display.Width, Height).Pinned(Pin.Left, y: 14, pivot: Pin.Left);
        var manager = new CrossPromotionManager
        {
            repositoryName = "lumotrail",
            cam_lineup = camera,
            canvas = new Canvas { Camera = camera }.On("Promotion"),
            content = content,
            Strip = Band(content).Hidden(),
            frame_lineup_template = new("Lineup Frame", static () => Frame(new CP_FrameLineup()).Object),
            frame_rolling = Frame(new CP_FrameRolling()).Named("Rolling Frame").Sized(220, 220).At(0, -790).Hidden(),
            animatorTemplates =
            [
                Tile("Puddlewick", () => new() { Bob = 3, Period = 1.5f }),
                Tile("Hexabuzz", () => new() { Swell = 0.05f, Period = 1.7f }),
                Tile("Hootword", () => new() { Sway = 3, Period = 2.6f }),
                Tile("Zoomlet", () => new() { Bob = 2, Sway = -2, Period = 1.9f }),
                Tile("Shroomstack", () => new() { Swell = 0.04f, Sway = 2, Period = 2.2f }),
            ],
        };
        return manager.On(nameof(CrossPromotionManager)).With(camera, manager.canvas.With(manager.Strip, manager.frame_rolling));
    }

    /// <summary>
    /// The scroller only refers to the content, so the content must be added to the band as well.
    /// It comes after the background and the scroller to lie above them, and the caption comes last
    /// to stay on top of the tiles.
    /// </summary>
    static Group Band(Box content) => new Group().On("Strip").Sized(Display.Width, Height).Pinned(Pin.Bottom, pivot: Pin.Bottom).With(
        new Image { Color = Palette.NightInk },
        new Scroller(Axis.Horizontal) { Content = content },
        new Image { Color = Palette.Line }.On("Rim").Stretched(Pin.TopLeft, Pin.TopRight, new(0, -RimHeight / 2)),
        content,
        Theme.Pill(Widgets.Text("More games", Lettering.Earned with { Size = 36, ShrinksTo = null })).Pinned(Pin.Top, y: 10));

    /// <summary>
    /// Returns the frame in its own type, so the rolling frame can go into its field without a
    /// cast.
    /// </summary>
    static T Frame<T>(T frame) where T : CrossPromotionFrame =>
        frame.On("Frame").With(new Image(Art.Common["panel_inset"]));

    /// <summary>
    /// The motion is a function because every tile built from the template needs a motion of its
    /// own; one shared instance could not sit on several pictures.
    /// </summary>
    static Template Tile(string title, Func<IdleMotion> motion) => new(title, () =>
    {
        // The title is more than a caption: in lower case it is also the key of the picture and
        // part of both identifiers, so rewording it changes all of them. The invariant form gives
        // the same key in every device language.
        var name = title.ToLowerInvariant();
        var caption = Widgets.Text(title, Lettering.Body with { Size = 27, Wraps = false, ShrinksTo = null }).At(0, -100);
        // The scale turns 130 drawn pixels into the width of one tile. The caption is inside the
        // scaled object, so its size and its offset of -100 are in those pixels too.
        var art = new SceneObject("Art").Scaled(CrossPromotion.Width / ArtSize)
            .With(Widgets.Picture(Art.Companions[name], ArtSize).With(motion()), caption);
        return new CrossPromotion { App_id = $"com.orvane.go.{name}", Af_ad = $"{name}-icon" }.On(title).With(art).Object;
    });
}
