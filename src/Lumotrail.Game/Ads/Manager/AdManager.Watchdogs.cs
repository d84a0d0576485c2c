/*
 * Holds the settings of two guards on full-screen ads and arms them as a show begins. AdsChecker
 * deals with an ad that outlasts its limit, and the answer it gets is reported under that show;
 * AdsKiller ends the show through onKilled. ArmWatchdogs reads the settings only at the start, so
 * a change made during a show counts from the next one.
 */
using System.Runtime.CompilerServices;
using VexPlatform.Diagnostics;
using VexPlatform.Promotion;

namespace Lumotrail.Ads;

public sealed partial class AdManager
{
    bool useAdsChecker, useAdsKiller;
    int adsKillerWaitSeconds = 60;
    long adsCheckerInterstitialLimit = 30_000, adsCheckerVideoLimit = 60_000;

    /// <summary>Whether the player is asked about a full-screen ad that outlasts its limit.</summary>
    public void SetUseAdsChecker(bool use, string? description = null)
    {
        useAdsChecker = use;
        if (description is not null)
            AdsChecker.SetDescription(description);
    }

    /// <summary>Has the next full-screen ad ended by force after so many seconds.</summary>
    public void ReserveKillAds(int waitSeconds) => (useAdsKiller, adsKillerWaitSeconds) = (true, waitSeconds);

    public void SetAdsCheckerInterstitialLimit(long ms) => SetLimit(ref adsCheckerInterstitialLimit, ms);

    public void SetAdsCheckerVideoLimit(long ms) => SetLimit(ref adsCheckerVideoLimit, ms);

    static void SetLimit(ref long limit, long ms, [CallerMemberName] string operation = "")
    {
        // Zero or a negative limit is refused and the old one kept; the error names the public
        // setter that was called.
        if (ms > 0)
            limit = ms;
        else
            Debugger.Error($"[promotion-base] AdManager :: {operation} : wrong parameter. ms is must greater than 0");
    }

    void ArmWatchdogs(FullScreenShow show, long durationLimit, Action onKilled)
    {
        if (useAdsChecker)
        {
            AdsChecker.Ready();
            AdsChecker.SetDurationLimit(durationLimit);
            AdsChecker.SetAlertCallback(answer => show.Report("AdsChecker", answer.ToString()));
        }

        if (useAdsKiller)
        {
            AdsKiller.ReserveKillAds(adsKillerWaitSeconds, () =>
            {
                // The reservation is used up when this callback runs, not when it is armed. If the
                // show is already over by then, onKilled does nothing.
                useAdsKiller = false;
                onKilled();
            });
        }
    }
}
