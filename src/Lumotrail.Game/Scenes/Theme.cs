using Lumotrail.Services.Look;
using Lumotrail.Shell;
using Vivav;

namespace Lumotrail.Scenes;

/// <summary>What the game's popups are made of. A popup is a column of pieces in a frame that grows to hold them.</summary>
public static partial class Theme
{
    const float Gap = 36;

    // The frame stands above the middle, clear of the banner and of the strip of our other games.
    const float FrameLift = 70;

    static readonly Insets FramePadding = new(Left: 80, Top: 150, Right: 80, Bottom: 96);

    /// <summary>A popup whose handler needs nothing of its layout. It is named after the handler's type.</summary>
    public static SceneObject Popup<T>(string title, Func<T, IEnumerable<Entity>> content) where T : APPopupHandler, new()
    {
        var popup = new T();
        return Popup(popup, Frame(title, content(popup)));
    }

    /// <summary>A popup whose handler holds some of its pieces. They lie over a curtain, and fade in and out with it.</summary>
    public static SceneObject Popup(APPopupHandler popup, params IEnumerable<Entity> pieces)
    {
        var body = new SceneObject("Body").Stretched().With(pieces);
        return new SceneObject(popup.GetType().Name)
            .With(new Canvas(), new Group { Alpha = 0 }, new FadeAnimation { root = body }, popup, Widgets.Curtain(), body)
            .Hidden();
    }

    /// <summary>The gold-rimmed frame around a column of pieces, with a title on its ribbon.</summary>
    public static Image Frame(string title, params IEnumerable<Entity> content) => Frame([Ribbon(title), .. content]);

    /// <summary>A frame whose content brings its own <see cref="Ribbon"/>, or several of which one is shown.</summary>
    public static Image Frame(params IEnumerable<Entity> content) => Widgets.Frame().At(0, FrameLift)
        .With(new LinearLayout { Spacing = Gap, Padding = FramePadding }, new SizeFitter { FitsWidth = false })
        .With(content);

    public static Image Ribbon(string title) => Widgets.Ribbon(title).Floating();

    /// <summary>A ribbon that is put on the first piece of a frame, and lies where the frame's own would.</summary>
    public static SceneObject RibbonOver(string title) =>
        new SceneObject("Title").Sized(0, 0).Pinned(Pin.Top, y: FramePadding.Top).Floating().With(Widgets.Ribbon(title));

    /// <summary>Pieces one above the other, as a single piece.</summary>
    public static SceneObject Column(string name, float spacing, params IEnumerable<Entity> pieces) =>
        Line(name, Axis.Vertical, spacing, pieces);

    /// <summary>Pieces side by side, as a single piece. A hidden one leaves no gap.</summary>
    public static SceneObject Row(string name, float spacing, params IEnumerable<Entity> pieces) =>
        Line(name, Axis.Horizontal, spacing, pieces);

    /// <summary>Room of a fixed height, in which pieces lie over one another, or come and go without moving the rest.</summary>
    public static SceneObject Slot(string name, float height, params IEnumerable<Entity> pieces) =>
        new SceneObject(name).Sized(Widgets.ContentWidth, height).With(pieces);

    /// <summary>Takes a piece out of its column or row, so that it stays where it is pinned.</summary>
    public static T Floating<T>(this T piece) where T : Entity => piece.With(new LayoutItem { IsIgnored = true });

    /// <summary>A paragraph, as high as its text.</summary>
    public static Label Body(string text) => Widgets.Text(text, Lettering.Body);

    /// <summary>A paragraph that matters less.</summary>
    public static Label Note(string text) => Widgets.Text(text, Lettering.Quiet);

    /// <summary>A headline, and a note that explains it.</summary>
    public static SceneObject Message(string headline, string note) =>
        Column("Message", 14, Widgets.Text(headline, Lettering.Heading), Note(note));

    /// <summary>A few quiet words in a row, as wide as they are.</summary>
    public static Label Tag(string text) => Widgets.Text(text, Lettering.Quiet with { Wraps = false, ShrinksTo = null });

    /// <summary>A sprite of the popup atlas.</summary>
    public static Image Illustration(string sprite, float? size = null) => Widgets.Picture(Art.Popup[sprite], size);

    static SceneObject Line(string name, Axis axis, float spacing, IEnumerable<Entity> pieces) =>
        new LinearLayout(axis) { Spacing = spacing, FitsContent = true }.On(name).With(pieces).Object;
}
