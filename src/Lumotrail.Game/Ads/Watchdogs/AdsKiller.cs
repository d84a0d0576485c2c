using VexPlatform.Diagnostics;

namespace VexPlatform.Promotion;

/// <summary>Ends the full-screen ad that is showing after a wait. It holds one reservation at a time.</summary>
public static class AdsKiller
{
    static readonly IAdsKiller instance = new AdsKillerAndroid();

    public static void ReserveKillAds(int waitSeconds, Action onCompleteCallback)
    {
        if (instance.IsAlreadyReserved())
        {
            Debugger.Error("AdsKiller::ReserveKillAds - already reserved kill ads");
            return;
        }

        Debugger.Verbose($"----- AdsKiller::ReserveKillAds : {waitSeconds}");
        instance.ReserveKillAds(waitSeconds, onCompleteCallback);
    }
}
