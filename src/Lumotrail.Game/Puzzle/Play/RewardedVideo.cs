using Lumotrail.Ads;
using Lumotrail.Services;
using Lumotrail.Services.Device;
using Lumotrail.Shell;
using Orvane.Promotion;

namespace Lumotrail.Puzzle;

/// <summary>The videos that pay for a continue, a rotation or a magic block.</summary>
static class RewardedVideo
{
    const string Zone = "rewardad";

    public static bool IsReady => IsOnline && AdManager.Instance.IsPossibleToShowVideo();

    static bool IsOnline => LocalServices.Device.Reachability != Reachability.None;

    /// <summary>Shows a video with the screen locked, and tells whether it was watched to its end.</summary>
    public static void Show(Action<bool> onClosed)
    {
        if (!IsOnline)
        {
            onClosed(false);
            return;
        }

        ScreenLock.Lock();
        AdManager.Instance.ShowVideo(Zone, result =>
        {
            // Before the caller hears of it, who may want the lock for what follows.
            ScreenLock.Unlock();
            var isWatched = result == Video.Result.COMPLETE_SHOW;
            if (isWatched)
                RewardCapHelper.CountAdView();
            onClosed(isWatched);
        });
    }

    /// <summary>Grants a booster for a video that is watched to its end, and logs the exchange.</summary>
    public static void Buy(string item, Action grant) => Show(isWatched =>
    {
        if (!isWatched)
            return;

        grant();
        QuorrelCustomLogger.AdExchangeLog("playscene", item, 1, item, 1);
    });
}
