namespace Lumotrail.Services.Look;

/// <summary>A button's sprite, and the ink of its caption.</summary>
public sealed record ButtonLook(Sprite Face, Color Ink)
{
    /// <summary>The likely choice.</summary>
    public static ButtonLook Primary => new(Art.Common["button_green"], Palette.GreenInk);

    /// <summary>The other choice.</summary>
    public static ButtonLook Quiet => new(Art.Common["button_quiet"], Palette.NightInk);

    /// <summary>An action that is neither.</summary>
    public static ButtonLook Plain => new(Art.Common["button_violet"], Palette.VioletInk);

    public static ButtonLook Reward => new(Art.Common["button_gold"], Palette.GoldInk);

    public static ButtonLook Danger => new(Art.Common["button_danger"], Palette.DangerInk);
}
