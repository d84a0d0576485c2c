/*
 * Puts one served creative on the screen, once. Show opens a VideoAd or an InterstitialAd, tells
 * the watchdog and raises the events; the screen's close returns through OnScreenClosed, which
 * tells the watchdog first and then the holder, as the Close setting has it.
 */
namespace Lumotrail.Services.Ads;

/// <summary>A loaded interstitial or video.</summary>
sealed class LocalFullScreenAd(LocalAdNetwork network, LocalAdWatchdog watchdog, Creative creative)
    : LocalAd(network, creative.Format), IFullScreenAd
{
    /// <summary>
    /// A LifeSeconds of zero or less means that the ad never expires.
    /// </summary>
    readonly double expiresAt = network.Settings.LifeSeconds > 0 ? Clock.RealTime + network.Settings.LifeSeconds : double.PositiveInfinity;
    AdScreen? screen;
    bool isSpent, isCutShort;

    public AdResponse Response => creative.Response;

    public bool CanShow => !isSpent && !IsDisposed && Clock.RealTime < expiresAt;

    bool IsVideo => creative.Format == AdFormat.Video;

    public void Show(Action? onReward = null)
    {
        var fails = !CanShow || Network.Settings.FailsToShow;
        // Set after CanShow has been read, or every show would fail. A failed show spends the ad
        // too.
        isSpent = true;
        if (fails)
        {
            RaiseFailed("The ad cannot be shown.");
            return;
        }

        screen = IsVideo
            ? new VideoAd(creative.Game, onWatched: () => Raise("reward", _ => onReward?.Invoke()), OnScreenClosed)
            : new InterstitialAd(creative.Game, OnScreenClosed);
        screen.Show();
        watchdog.OnOpened(this);
        RaiseOpened();
        RaiseImpression();
    }

    /// <summary>Takes it off the screen by force. That close is never lost.</summary>
    public void CutShort()
    {
        // Set before the screen closes, because OnScreenClosed reads it to let a forced close
        // through even when the setting loses closes.
        isCutShort = true;
        screen?.Close();
    }

    void OnScreenClosed()
    {
        watchdog.OnClosed();
        if (Network.Settings.Close == CloseReport.Lost && IsVideo && !isCutShort)
            return;

        RaiseClosed();
        if (Network.Settings.Close == CloseReport.Twice)
            RaiseClosed();
    }
}
