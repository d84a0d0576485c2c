/*
 * Answers whether a video or an interstitial may show now, without showing either. A video needs a
 * permitted status, a Config and a loaded slot; an interstitial must also pass the running state,
 * the skip time, a matching zone whose interval has passed, and the one-time skip. The interval
 * counts from LastDisplayTime, which a counted show of either kind moves forward. Under RESTRICTED
 * neither has to be loaded beforehand.
 */
using Orvane.Promotion;
using VexPlatform.Diagnostics;

namespace Lumotrail.Ads;

public sealed partial class AdManager
{
    /// <summary>
    /// Far enough back that the first interstitial need not wait: at real time 5 with an interval
    /// of 60, the wait is -1000 + 60 - 5 = -945.
    /// </summary>
    const double LongAgo = -1000;

    /// <summary>The real time before which no interstitial shows.</summary>
    public double TimeOfEndSkip { get; private set; }

    /// <summary>Whether the next interstitial that is due is to be left out.</summary>
    public bool SkipsInterstitialOnce { get; private set; }

    /// <summary>The real time at which the last interstitial or video ended.</summary>
    public double LastDisplayTime
    {
        get;
        private set
        {
            field = value;
            Debugger.Verbose($"AdManager.LastDisplayTime : {value}");
        }
    } = LongAgo;

    public void SkipInterstitial(float seconds)
    {
        // A new call replaces the old end even when it falls sooner, and 0 seconds lifts the skip.
        TimeOfEndSkip = Clock.RealTime + seconds;
        Debugger.Verbose($"AdManager.SkipInterstitialForSeconds : {seconds}");
    }

    public void SkipInterstitialOnce() => SkipsInterstitialOnce = true;

    public bool IsPossibleToShowVideo()
    {
        if (AdAllowedStatus == AdAllowedType.PROHIBITED || Config is null)
            return false;
        if (VideoInst is null)
            return No("AdManager.IsPossibleToShowVideo video instance is null");

        return AdAllowedStatus == AdAllowedType.RESTRICTED || VideoInst.IsLoaded();
    }

    /// <summary>Asking spends <see cref="SkipInterstitialOnce"/> when that is all that stands in the way.</summary>
    public bool IsPossibleToShowInterstitial(string zone, bool isEnter)
    {
        if (!AreInterstitialsRunning() || InterstitialInst is null)
            return false;
        if (IsTimeToShow(zone, isEnter) is null)
            return No($"AdManager.IsPossibleToShowInterstitial({zone}, {isEnter}) not time to show");

        // Comes after the zone and interval checks, so a request that was not due leaves the flag
        // for a later one. It comes before the load check, so the flag is spent even if no ad is
        // loaded.
        if (SkipsInterstitialOnce)
        {
            SkipsInterstitialOnce = false;
            return No("Flag skipInterstitial is true.");
        }

        return AdAllowedStatus == AdAllowedType.RESTRICTED || InterstitialInst.IsLoaded(zone)
            || No($"AdManager.IsPossibleToShowInterstitial({zone}, {isEnter}) not loaded");
    }

    static bool No(string reason, LogLevel level = LogLevel.Verbose)
    {
        Debugger.Log(level, reason);
        return false;
    }

    bool AreInterstitialsRunning()
    {
        if (AdAllowedStatus == AdAllowedType.PROHIBITED)
            return false;
        if (!Running)
            return No("AdManager.IsPossibleToShowInterstitial Running is false", LogLevel.Warning);
        if (!useInterstitial)
            return No("AdManager.IsPossibleToShowInterstitial useInterstitial is false");

        Debugger.Assert(InterstitialInst is not null, "AdManager.IsPossibleToShowInterstitial InterstitialInst is null");
        if (InterstitialInst is null)
            return No("AdManager.IsPossibleToShowInterstitial interstitial instance is null");

        Debugger.Assert(Config is not null, "AdManager.IsPossibleToShowInterstitial configuration is null");
        return Config is not null;
    }

    InterstitialZone? IsTimeToShow(string zoneName, bool isEnter)
    {
        Debugger.Assert(zoneName is not null, "AdManager.IsTimeToShow zoneName is null");
        if (Clock.RealTime < TimeOfEndSkip)
            return null;
        if (Config?.GetZoneByCondition(zoneName, isEnter) is { } zone)
            return IsIntervalPassed(zone) ? zone : null;

        Debugger.Verbose($"AdManager.IsTimeToShow no zone({zoneName},{isEnter}) matched. ");
        return null;
    }

    bool IsIntervalPassed(InterstitialZone zone)
    {
        // With the last ad ended at 100 and an interval of 60, the wait at 130 is 30 and the zone
        // is refused; at exactly 160 it is 0 and still refused.
        var wait = LastDisplayTime + zone.Interval - Clock.RealTime;
        return wait < 0 || No($"AdManager.IsIntervalPassed fail. {zone.Name} Wait for more {wait} seconds");
    }
}
