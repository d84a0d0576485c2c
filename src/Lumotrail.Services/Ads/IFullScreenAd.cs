namespace Lumotrail.Services.Ads;

/// <summary>An interstitial or a video, good for one show. Once it is disposed of it raises nothing more.</summary>
public interface IFullScreenAd : IDisposable
{
    AdEvents Events { set; }

    AdResponse Response { get; }

    /// <summary>False once it has been shown, or has expired.</summary>
    bool CanShow { get; }

    /// <summary>Covers the game, which pauses. A video that plays to its end reports the reward before its close.</summary>
    void Show(Action? onReward = null);
}
