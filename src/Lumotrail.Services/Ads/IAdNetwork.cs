namespace Lumotrail.Services.Ads;

public enum AdFormat { Banner, Interstitial, Video }

/// <summary>What the game tells the network along with its wish for an ad.</summary>
public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras);

/// <summary>The id of a loaded ad, and the mediation adapter that served it.</summary>
public sealed record AdResponse(string Id, string Adapter);

/// <summary>Serves ads. Every answer and event comes on the main thread, in a later frame, and in order.</summary>
public interface IAdNetwork
{
    IAdWatchdog Watchdog { get; }

    /// <summary>Answers with its mediation adapters, and whether each is ready.</summary>
    void Start(Action<IReadOnlyDictionary<string, bool>> onStarted);

    void SetSound(float volume, bool isMuted);

    void PauseAppInBackground(bool pauses);

    /// <summary>Answers with an interstitial or a video, or else with the reason why there is none.</summary>
    void Load(AdFormat format, string unit, AdRequest request, Action<IFullScreenAd?, string?> onAnswer);

    IBannerAd CreateBanner(string unit, BannerSize size, bool isAtBottom);
}
