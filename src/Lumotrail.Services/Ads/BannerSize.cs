namespace Lumotrail.Services.Ads;

/// <summary>The size of a banner, in points of 1/160 inch.</summary>
public sealed record BannerSize(float Width, float Height)
{
    public static readonly BannerSize Standard = new(320, 50), Rectangle = new(300, 250), Wide = new(468, 60), Widest = new(728, 90);
    public static readonly BannerSize AcrossTheScreen = Standard with { Width = float.PositiveInfinity };

    /// <summary>Its size on this screen, which it never exceeds.</summary>
    public Vector2 Pixels => Vector2.Min(new Vector2(Width, Height) * LocalServices.Device.Screen.Density, Display.Size);
}
