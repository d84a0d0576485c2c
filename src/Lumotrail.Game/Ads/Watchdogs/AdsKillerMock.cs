using VexPlatform.Diagnostics;

namespace VexPlatform.Promotion;

/// <summary>The killer for a device that has no watchdog: it only logs, and never calls back.</summary>
public sealed class AdsKillerMock : IAdsKiller
{
    public bool IsAlreadyReserved() => false;

    public void ReserveKillAds(int waitSeconds, Action onCompleteCallback) =>
        Debugger.Verbose($"VexPlatform.Promotion.AdsKillerMock::ReserveKillAds : {waitSeconds}");
}
