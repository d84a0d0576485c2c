using Lumotrail.Services.Look;
using Lumotrail.Shell;

namespace Lumotrail.Scenes;

// A button is named after its caption. Icons are given by their sprite's name without "icon_".
public static partial class Theme
{
    const float MinorButtonHeight = 128;
    const float IconButtonWidth = 172;
    const float HalfWidth = 348;

    /// <summary>The likely choice.</summary>
    public static Button PrimaryButton(string caption, Action? onClick = null, string? icon = null) =>
        Button(caption, ButtonLook.Primary, onClick, icon, Widgets.ButtonHeight);

    /// <summary>The other choice.</summary>
    public static Button QuietButton(string caption, Action? onClick = null, string? icon = null) =>
        Button(caption, ButtonLook.Quiet, onClick, icon, MinorButtonHeight);

    /// <summary>An action that is neither.</summary>
    public static Button PlainButton(string caption, Action? onClick = null, string? icon = null) =>
        Button(caption, ButtonLook.Plain, onClick, icon, MinorButtonHeight);

    public static Button RewardButton(string caption, Action? onClick = null, string? icon = null) =>
        Button(caption, ButtonLook.Reward, onClick, icon, Widgets.ButtonHeight);

    public static Button DangerButton(string caption, Action? onClick = null, string? icon = null) =>
        Button(caption, ButtonLook.Danger, onClick, icon, MinorButtonHeight);

    /// <summary>A lesser button, of which two fill a row.</summary>
    public static Button HalfButton(string caption, string icon) =>
        Widgets.Button(caption, ButtonLook.Quiet, null, Icon(icon), HalfWidth, height: 108).Springy();

    /// <summary>Makes a button breathe, to draw the eye.</summary>
    public static SceneObject Beckoning(Button button) => Animated(button.Object, new() { Swell = 0.04f, Period = 1.3f });

    /// <summary>Only a caption, for what matters least.</summary>
    public static Button TextButton(string caption, Action? onClick = null) => Widgets.TextButton(caption, onClick).Springy();

    /// <summary>A small underlined caption, of which two fill a row.</summary>
    public static Button Link(string caption) => new Button().On(caption)
        .With(Widgets.Text($"<u>{caption}</u>", Lettering.Quiet with { Size = 38, Wraps = false, IsRich = true }).Stretched())
        .With(new Image { Color = Color.Clear }).Sized(HalfWidth, 76).Springy();

    public static Button IconButton(string name, string icon, Action? onClick = null) =>
        Widgets.IconButton(name, Icon(icon), onClick, IconButtonWidth).Springy();

    public static Button RoundButton(string name, string icon, Action? onClick = null) =>
        Widgets.RoundButton(name, Icon(icon), onClick).Springy();

    /// <summary>The cross on the upper right corner of a frame.</summary>
    public static Button CloseButton(Action? onClick = null) =>
        RoundButton("Close", "close", onClick).Pinned(Pin.TopRight, -16, -34).Floating();

    /// <summary>Binds a button that had to be made before the handler that holds it.</summary>
    public static Button Does(this Button button, Action onClick)
    {
        button.Clicked += onClick;
        return button;
    }

    public static T Springy<T>(this T control) where T : Entity => control.With(new UButtonTweener());

    static Button Button(string caption, ButtonLook look, Action? onClick, string? icon, float height) =>
        Widgets.Button(caption, look, onClick, icon is null ? null : Icon(icon), height: height).Springy();

    static Sprite Icon(string name) => Art.Common["icon_" + name];
}
