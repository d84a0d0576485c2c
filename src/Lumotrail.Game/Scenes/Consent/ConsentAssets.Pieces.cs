using Lumotrail.Services.Look;
using VexModule.Core;
using VexModule.OVConsent;

namespace Lumotrail.Scenes;

// Every text here is a key. A label is named after its key, and is given its words when its dialog opens.
static partial class ConsentAssets
{
    const float AppearTime = 0.2f;
    const float TickHeight = 108;
    const float LinkGap = 28;

    static readonly TextStyle Prose = Lettering.Body with { Size = 40 };
    static readonly TextStyle Aside = Lettering.Quiet with { Size = 34 };
    // A long caption takes a second line rather than shrink far below the text around it.
    static readonly TextStyle LinkText = Aside with { Fill = Palette.EarnedText, IsRich = true, ShrinksTo = 28 };

    /// <summary>An empty canvas above the screen lock.</summary>
    static Entity Root<T>() where T : Component, new() =>
        new Canvas { Order = ScreenLock.CanvasOrder + 1 }.On(typeof(T).Name).With(new CanvasScale(), new T());

    /// <summary>A frame over a curtain.</summary>
    static SceneObject Popup(Component handler, bool isLandscape, Image frame) =>
        Page(handler, isLandscape, Widgets.Curtain(), frame).With(new Appearing());

    /// <summary>Pieces that are laid out in the game's own pixels, and scaled to the canvas of a dialog.</summary>
    static SceneObject Page(Component handler, bool isLandscape, Image background, params IEnumerable<Entity> pieces)
    {
        var body = new SceneObject("Body").Sized(Display.Width, Display.Height).With(pieces)
            .Scaled(Dialogs.ShortSide / (isLandscape ? Display.Height : Display.Width));
        return new SceneObject(handler.GetType().Name).Stretched().With(background, body, new FindAndLocalizeAllText(), handler);
    }

    static Image Frame(string title, params IEnumerable<Entity> content) => Theme.Frame([Keyed(Theme.Ribbon(title)), .. content]);

    static Label Words(string key, TextStyle? style = null) => Widgets.Text(key, style ?? Prose).Named(key);

    static Image Emblem(Sprite icon) => Theme.Illustration("medallion", 220).With(Widgets.Picture(icon, 104));

    static Toggle Tick(string key, float height = TickHeight) => InProse(Widgets.CheckBox(key, height: height));

    static Toggle InProse(Toggle toggle)
    {
        var caption = CaptionOf(Keyed(toggle));
        caption.Style = Prose with { Align = TextAlign.Left };
        return toggle;
    }

    /// <summary>Links side by side, apart from any tick box, so that reading a page agrees to nothing.</summary>
    static SceneObject Links(params string[] keys) => Theme.Row("Links", LinkGap, keys.Select(key =>
    {
        var link = Widgets.Text(key, LinkText, (Widgets.ContentWidth - LinkGap) / keys.Length, height: 56).Named(key);
        link.CatchesPointer = true;
        return link;
    })).With(new TextLinker());

    static Button Choice(string key, ButtonLook look) => Keyed(Widgets.Button(key, look, null).Springy());

    /// <summary>A button that has to be earned. Its caption is pale until then.</summary>
    static Button Gated(string key, ButtonLook look)
    {
        var button = Choice(key, look);
        var caption = CaptionOf(button);
        button.StateChanged += state =>
        {
            var isOff = state == ControlState.Disabled;
            (caption.Alpha, caption.Style) = (isOff ? 0.5f : 1, caption.Style with { OutlineColor = isOff ? Palette.NightInk : look.Ink });
        };
        return button;
    }

    static T Keyed<T>(T piece) where T : Component
    {
        var caption = CaptionOf(piece);
        caption.Named(caption.Text);
        return piece;
    }

    static Label CaptionOf(Component piece) => piece.Object.GetAllInTree<Label>().Single();

    /// <summary>Fades its object in.</summary>
    sealed class Appearing : Component
    {
        protected override void OnEnable()
        {
            var fader = Object.GetOrAdd<Group>();
            fader.Alpha = 0;
            fader.FadeTo(1, AppearTime);
        }
    }
}
