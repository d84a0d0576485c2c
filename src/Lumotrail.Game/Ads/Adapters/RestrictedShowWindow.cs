using Lumotrail.Ads;
using Lumotrail.Foundation;
using VexModule.Core;

namespace Orvane.Promotion;

/// <summary>The short time for which a show waits for its ad, on a device that keeps none loaded.</summary>
sealed class RestrictedShowWindow
{
    Routine? countdown;
    bool restrictAdsCanShow, restrictAdsDidShowOnTime;

    /// <summary>The zone of the show that waits.</summary>
    public string currentZone { get; private set; } = "";

    public void Open(string zone, Action onTimeout)
    {
        // Game time stands still under an ad, so the window of the show before may not have ended yet.
        countdown?.Stop();
        (currentZone, restrictAdsCanShow, restrictAdsDidShowOnTime) = (zone, true, false);
        countdown = TaskManager.StartRoutine(CountDown(onTimeout));
    }

    /// <summary>
    /// The show has ended. Its window ends with it, so that its countdown cannot free the screen during a show that follows.
    /// </summary>
    public void Close()
    {
        countdown?.Stop();
        (countdown, restrictAdsCanShow) = (null, false);
    }

    /// <summary>An ad has loaded: true when it is in time, and must be shown now.</summary>
    public bool Admit()
    {
        if (!restrictAdsCanShow)
            return false;

        (restrictAdsCanShow, restrictAdsDidShowOnTime) = (false, true);
        return true;
    }

    IEnumerator<Wait> CountDown(Action onTimeout)
    {
        yield return Wait.Seconds(AdManager.RestrictedAdShowingSec);
        (countdown, restrictAdsCanShow) = (null, false);
        ScreenLock.Unlock();
        if (!restrictAdsDidShowOnTime)
            onTimeout();
    }
}
