namespace VexModule.Network;

/// <summary>Takes a host that returns an echo for reachable.</summary>
public sealed class PingCheckRoutine(
    string hostName, byte maxTryCount, float tryInterval, float reachableInterval, int key, Action<bool>? callback)
    : CheckRoutine(maxTryCount, tryInterval, reachableInterval, key, callback)
{
    protected override async Task<bool> Check() => await WebRequestHelper.CheckPing(hostName, CheckTimeout) != WebRequestHelper.NoEcho;
}
