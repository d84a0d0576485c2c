namespace Orvane.Promotion;

/// <summary>The ad manager's callbacks, as a slot keeps them until it has something to tell.</summary>
public class AdManagerCallbackListener
{
    public Action<bool>? OnAdLoad { get; set; }

    public Action? OnAdShown { get; set; }
}

/// <inheritdoc cref="AdManagerCallbackListener"/>
public sealed class AdManagerInterstitialCallbackListener : AdManagerCallbackListener
{
    public Action<Interstitial.Result>? OnAdClosed { get; set; }
}

/// <inheritdoc cref="AdManagerCallbackListener"/>
public sealed class AdManagerVideoCallbackListener : AdManagerCallbackListener
{
    public Action<Video.Result>? OnRewarded { get; set; }
}
