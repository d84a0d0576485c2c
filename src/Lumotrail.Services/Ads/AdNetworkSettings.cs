using System.ComponentModel.DataAnnotations;

namespace Lumotrail.Services.Ads;

/// <summary>How the close of a full-screen ad is reported. Only a video's can be lost.</summary>
public enum CloseReport { Once, Twice, Lost }

/// <summary>How the local ad network behaves, and misbehaves.</summary>
public sealed class AdNetworkSettings
{
    public bool Starts { get; set; } = true;
    public bool HasFill { get; set; } = true;
    [Range(0d, double.MaxValue, ErrorMessage = "must be 0 or more")]
    public double LoadSeconds { get; set; }

    /// <summary>How long a loaded ad stays good; 0 for ever.</summary>
    [Range(0d, double.MaxValue, ErrorMessage = "must be 0 or more")]
    public double LifeSeconds { get; set; }

    public bool FailsToShow { get; set; }
    public CloseReport Close { get; set; }

    /// <summary>How long the banner shows one ad; 0 for ever.</summary>
    [Range(0d, double.MaxValue, ErrorMessage = "must be 0 or more")]
    public float BannerSeconds { get; set; }
}
