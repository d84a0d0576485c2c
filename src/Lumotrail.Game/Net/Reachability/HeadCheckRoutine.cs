namespace VexModule.Network;

/// <summary>Takes any answer to a HEAD request for reachable, whatever its status.</summary>
public sealed class HeadCheckRoutine(
    string url, byte maxTryCount, float tryInterval, float reachableInterval, int key, Action<bool>? callback)
    : CheckRoutine(maxTryCount, tryInterval, reachableInterval, key, callback)
{
    // With no address this is asked every second for as long as the game runs, so it must cost nothing.
    protected override Task<bool> Check() => string.IsNullOrEmpty(url) ? Task.FromResult(false) : IsAnswered();

    async Task<bool> IsAnswered() => !(await WebRequestHelper.Head(url, CheckTimeout)).error.isNetworkError;
}
