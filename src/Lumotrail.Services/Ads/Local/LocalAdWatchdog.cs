/*
 * Follows the full-screen ad that is showing, which reports to OnOpened and OnClosed. On close it
 * asks the player about the ad if WatchNextAd was called and the ad stayed longer than Limit.
 */
namespace Lumotrail.Services.Ads;

/// <summary>Times the local network's full-screen ads, and can end them.</summary>
sealed class LocalAdWatchdog : IAdWatchdog
{
    readonly Chronometer onScreen = new();
    LocalFullScreenAd? showing;
    /// <summary>
    /// Holds for one ad: the next close clears it, whether or not the question was asked.
    /// </summary>
    bool isWatching;

    public TimeSpan Limit { get; set; } = TimeSpan.MaxValue;

    public string Question { get; set; } = "Did that ad keep you for too long?";

    public Action<string?>? OnAnswer { get; set; }

    public void WatchNextAd() => isWatching = true;

    public void EndAdAfter(TimeSpan wait, Action onDone) => Answers.Post(() =>
    {
        // Looked up only once the wait is over. With no ad showing, just onDone runs.
        showing?.CutShort();
        onDone();
    }, wait.TotalSeconds);

    public void OnOpened(LocalFullScreenAd ad)
    {
        showing = ad;
        onScreen.Restart();
    }

    public void OnClosed()
    {
        if (isWatching && onScreen.Elapsed > Limit)
            LocalServices.Alerts.Show("About that ad", Question, "Ok", "No", OnAnswer);
        (showing, isWatching) = (null, false);
    }
}
