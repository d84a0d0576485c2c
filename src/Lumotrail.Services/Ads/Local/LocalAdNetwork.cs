/*
 * Answers ad requests from the companion games. Load and the banners both go through Serve, which
 * journals the request, waits LoadSeconds by way of Answers, and then hands over a Creative or a
 * reason for failing. Load wraps that Creative in a LocalFullScreenAd that shares this network's
 * one watchdog, while a banner takes it as it is.
 */
namespace Lumotrail.Services.Ads;

/// <summary>An ad network that advertises the companion games in turn, earns nothing and reports to a journal.</summary>
sealed class LocalAdNetwork(AdNetworkSettings settings) : IAdNetwork
{
    const string Adapter = "LocalAdapter";

    readonly LocalAdWatchdog watchdog = new();
    /// <summary>
    /// The last turn taken by each format. A format has no entry until its first fill, and a failed
    /// request uses up no turn.
    /// </summary>
    readonly Dictionary<AdFormat, int> turns = [];
    int servedCount;

    public IAdWatchdog Watchdog => watchdog;

    public AdNetworkSettings Settings => settings;

    public Journal Journal { get; } = new("ads");

    public void Start(Action<IReadOnlyDictionary<string, bool>> onStarted)
    {
        if (settings.Starts)
            Answers.Post(() => onStarted(new Dictionary<string, bool> { [Adapter] = true }));
    }

    public void SetSound(float volume, bool isMuted) => Journal.Record("sound", new { volume, isMuted });

    public void PauseAppInBackground(bool pauses) => Journal.Record("pauseAppInBackground", new { pauses });

    public void Load(AdFormat format, string unit, AdRequest request, Action<IFullScreenAd?, string?> onAnswer) => Serve(
        format, unit, request,
        onServed: creative => onAnswer(new LocalFullScreenAd(this, watchdog, creative), null),
        onFailed: reason => onAnswer(null, reason));

    public IBannerAd CreateBanner(string unit, BannerSize size, bool isAtBottom) => new LocalBanner(this, unit, size, isAtBottom);

    public void Serve(AdFormat format, string unit, AdRequest request, Action<Creative> onServed, Action<string> onFailed)
    {
        Journal.Record("request", new { format, unit, request.Extras });
        Answers.Post(Answer, settings.LoadSeconds);

        void Answer()
        {
            // Read when the answer falls due and not when the ad was requested, so a setting
            // changed during the wait still counts.
            if (settings.HasFill)
                onServed(new(format, NextGame(format), new($"local-{++servedCount}", Adapter)));
            else
                onFailed("No fill.");
        }
    }

    // The minute picks the first, so that not every session opens with the same game.
    Companion NextGame(AdFormat format)
    {
        // A first interstitial (1) at minute 10 starts from 11 and stores 12. With five games that
        // gives index 2, and the next interstitial gets index 3.
        var turn = turns[format] = turns.GetValueOrDefault(format, Clock.UtcNow.Minute + (int)format) + 1;
        return Companion.All[turn % Companion.All.Count];
    }
}

/// <summary>One ad as the network has served it.</summary>
sealed record Creative(AdFormat Format, Companion Game, AdResponse Response);
