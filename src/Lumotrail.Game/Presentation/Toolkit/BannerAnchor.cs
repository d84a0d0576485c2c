namespace Lumotrail.Presentation;

/// <summary>Keeps its object clear of the banner.</summary>
public sealed class BannerAnchor : Component
{
    public static bool BannerActive { get; set; } = true;
}
