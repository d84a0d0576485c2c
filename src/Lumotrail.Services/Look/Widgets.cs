namespace Lumotrail.Services.Look;

/// <summary>The pieces that screens are made of. Each comes on an object of its own, ready to be placed.</summary>
public static partial class Widgets
{
    public const float FrameWidth = 880;
    public const float ContentWidth = 720;
    public const float ButtonWidth = 580;
    public const float ButtonHeight = 150;

    const float FrameRim = 24;
    const float ButtonFaceLift = 6;

    /// <summary>Dims the screen, and keeps the pointer from what lies behind.</summary>
    public static Image Curtain() => new Image { Color = Palette.Curtain, CatchesPointer = true }.On("Curtain").Stretched();

    /// <summary>The gold-rimmed panel of a popup.</summary>
    public static Image Frame(float width = FrameWidth, float height = 800) =>
        new Image(Art.Popup["popup_frame"]) { CatchesPointer = true }.On("Frame").Sized(width, height);

    /// <summary>The ribbon that sits astride the top of a <see cref="Frame"/>, with its title on it.</summary>
    public static Image Ribbon(Label title, float width = 720) =>
        new Image(Art.Popup["ribbon"]).On("Ribbon").Sized(width, 156).Pinned(Pin.Top, y: -FrameRim - 10)
            .With(title.Stretched(new(Left: 125, Top: 12, Right: 125, Bottom: 44)));

    /// <inheritdoc cref="Ribbon(Label, float)"/>
    public static Image Ribbon(string title, float width = 720) => Ribbon(Title(title), width);

    public static Label Title(string text) => new Label(text, Lettering.Title).On("Title");

    /// <summary>A block of text, one line high unless a height is given.</summary>
    public static Label Text(string text, TextStyle style, float width = ContentWidth, float? height = null) =>
        new Label(text, style).On("Text").Sized(width, height ?? MathF.Ceiling(style.Size * style.LineHeight));

    /// <summary>A sprite at its own size, or fitted into a square.</summary>
    public static Image Picture(Sprite sprite, float? size = null) =>
        new Image(sprite) { KeepsAspect = true }.On(sprite.Name).Sized(size ?? sprite.Size.X, size ?? sprite.Size.Y);

    /// <summary>A sunken panel, for a list or one of its rows.</summary>
    public static Image Inset(float width, float height) => new Image(Art.Common["panel_inset"]).On("Inset").Sized(width, height);

    /// <summary>A button named after its caption, with an icon before the caption if one is given.</summary>
    public static Button Button(
        string caption, ButtonLook look, Action? onClick, Sprite? icon = null, float width = ButtonWidth, float height = ButtonHeight)
    {
        var iconSize = height * 0.52f;
        var margin = height * 0.24f;
        var label = new Label(caption, Lettering.Outlined(height * 0.42f, look.Ink)).On("Caption")
            .Stretched(new(margin + (icon is null ? 0 : iconSize), 0, margin, 2 * ButtonFaceLift));

        var button = Pressable(caption, look.Face, onClick).Sized(width, height).With(label);
        return icon is null ? button : button.With(Icon(icon, iconSize, look.Ink).Pinned(Pin.Left, margin + iconSize * 0.7f, ButtonFaceLift));
    }

    /// <summary>A violet button that shows only an icon.</summary>
    public static Button IconButton(string name, Sprite icon, Action? onClick, float width = 136, float height = 128) =>
        Pressable(name, ButtonLook.Plain.Face, onClick).Sized(width, height)
            .With(Icon(icon, height * 0.56f, Palette.VioletInk).At(0, ButtonFaceLift));

    /// <summary>A small round button, for pause and close.</summary>
    public static Button RoundButton(string name, Sprite icon, Action? onClick, float size = 120) =>
        Pressable(name, Art.Common["button_round"], onClick).Sized(size, size).With(Icon(icon, size * 0.5f, Palette.VioletInk).At(0, size / 30));

    /// <summary>A button that is only its caption, for what matters least.</summary>
    public static Button TextButton(string caption, Action? onClick, float width = ButtonWidth, float height = 96) =>
        new Button(onClick) { Colors = new() { Normal = Palette.QuietText, Selected = Palette.QuietText, Pressed = Palette.Edge } }
            .On(caption).With(new Label(caption, Lettering.Body with { Size = 48, Wraps = false })).Sized(width, height);

    static Button Pressable(string name, Sprite face, Action? onClick) => new Button(onClick).On(name).With(new Image(face));

    static Image Icon(Sprite sprite, float size, Color ink) =>
        Picture(sprite, size).Named("Icon").With(new DropShadow { Color = ink.WithAlpha(0.7f), Offset = new(0, -4) });
}
