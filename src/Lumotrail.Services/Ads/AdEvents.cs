namespace Lumotrail.Services.Ads;

/// <summary>What the holder of an ad wants to hear of.</summary>
public sealed record AdEvents
{
    /// <summary>A banner has a new ad.</summary>
    public Action? Loaded { get; init; }

    /// <summary>Why a banner could not load, or a full-screen ad could not show.</summary>
    public Action<string>? Failed { get; init; }

    /// <summary>The ad, or the page that a banner leads to, has covered the game.</summary>
    public Action? Opened { get; init; }

    /// <summary>The network has counted an impression.</summary>
    public Action? Seen { get; init; }

    public Action<AdValue>? Paid { get; init; }

    public Action? Closed { get; init; }
}
