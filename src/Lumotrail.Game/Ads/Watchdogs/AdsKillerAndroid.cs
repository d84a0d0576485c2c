/*
 * Hands a timed request to the native watchdog and keeps the caller's callback in a static field,
 * which doubles as the mark that a reservation is pending.
 */
using Lumotrail.Foundation;
using VexPlatform.Diagnostics;

namespace VexPlatform.Promotion;

/// <summary>The <see cref="AdsKiller"/> that the device's watchdog serves.</summary>
public sealed class AdsKillerAndroid : IAdsKiller
{
    static Action? OnCompleteCallback;

    public bool IsAlreadyReserved() => OnCompleteCallback is not null;

    public void ReserveKillAds(int waitSeconds, Action onCompleteCallback)
    {
        Debugger.Verbose($"AdsKillerAndroid::ReserveKillAds _ waitSeconds : {waitSeconds}");
        OnCompleteCallback = onCompleteCallback;
        NativeWatchdog.nativeInstance.EndAdAfter(TimeSpan.FromSeconds(waitSeconds), OnKillAdsCallback);
    }

    static void OnKillAdsCallback()
    {
        Debugger.Verbose("----- AdsKiller::OnKillAdsCallback");
        // The field is cleared before the callback runs, so the callback may already make the next
        // reservation.
        TaskManager.ExecuteOnMainThread(() => Interlocked.Exchange(ref OnCompleteCallback, null)?.Invoke());
    }
}
