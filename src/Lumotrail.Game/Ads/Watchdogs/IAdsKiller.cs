namespace VexPlatform.Promotion;

/// <summary>One platform's way to end a full-screen ad by force.</summary>
public interface IAdsKiller
{
    bool IsAlreadyReserved();

    void ReserveKillAds(int waitSeconds, Action onCompleteCallback);
}
