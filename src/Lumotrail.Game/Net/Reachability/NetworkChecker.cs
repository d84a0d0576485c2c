/*
 * Runs independent CheckRoutines side by side, each known to its caller by a number. The public
 * adding methods take a fresh key and construct the routine, which starts itself; Add then only
 * lists it, so that RemoveChecker can find and stop it later.
 */
namespace VexModule.Network;

/// <summary>The running reachability checks. Adding one starts it, and returns the key that stops it.</summary>
public static class NetworkChecker
{
    static readonly List<CheckRoutine> routineList = [];
    /// <summary>
    /// Incremented before use, so the first key is 1.
    /// </summary>
    static int nextKey;

    public static int AddCheckerWithHttpHead(
        string targetUrl, byte maxTryCount, float tryInterval, float reachableInterval, Action<bool>? callback) =>
        Add(new HeadCheckRoutine(targetUrl, maxTryCount, tryInterval, reachableInterval, ++nextKey, callback));

    public static int AddCheckerWithPing(
        string targetDomain, byte maxTryCount, float tryInterval, float reachableInterval, Action<bool>? callback) =>
        Add(new PingCheckRoutine(targetDomain, maxTryCount, tryInterval, reachableInterval, ++nextKey, callback));

    public static int AddCheckerWithDeviceDefault(byte maxTryCount, float tryInterval, float reachableInterval, Action<bool>? callback) =>
        Add(new DeviceDefaultCheckRoutine(maxTryCount, tryInterval, reachableInterval, ++nextKey, callback));

    public static void RemoveChecker(int key)
    {
        // An unknown key, or one that was already removed, is ignored.
        if (routineList.Find(candidate => candidate.key == key) is not { } routine)
            return;

        routine.StopUpdateLoop();
        routineList.Remove(routine);
    }

    static int Add(CheckRoutine routine)
    {
        routineList.Add(routine);
        return routine.key;
    }
}
