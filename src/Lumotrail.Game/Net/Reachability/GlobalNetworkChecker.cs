/*
 * Keeps a single CheckRoutine and passes its answers to the subscribers of one event. Each setter
 * builds a routine whose callback is NetworkStateChanged, and Replace stops the one before it. The
 * last answer stays through a replacement, yet the new routine reports its own first answer even
 * when nothing has changed.
 */
namespace VexModule.Network;

/// <summary>One reachability check for the whole app, with any number of subscribers.</summary>
public static class GlobalNetworkChecker
{
    const int NoKey = -1;

    static CheckRoutine? routine;
    static Action<bool>? subscribers;
    static bool isReceived;

    /// <summary>Whoever subscribes after the first answer hears the last one at once.</summary>
    public static event Action<bool> OnNetworkStateChanged
    {
        add
        {
            subscribers += value;
            if (isReceived)
                value(IsReachable);
        }
        remove => subscribers -= value;
    }

    public static bool IsReachable { get; set; }

    public static void SetCheckerWithHttpHead(string targetUrl, byte maxTryCount = 5, float tryInterval = 2, float reachableInterval = 600) =>
        Replace(new HeadCheckRoutine(targetUrl, maxTryCount, tryInterval, reachableInterval, NoKey, NetworkStateChanged));

    public static void SetCheckerWithDeviceDefault(byte maxTryCount = 5, float tryInterval = 2, float reachableInterval = 600) =>
        Replace(new DeviceDefaultCheckRoutine(maxTryCount, tryInterval, reachableInterval, NoKey, NetworkStateChanged));

    static void Replace(CheckRoutine next)
    {
        routine?.StopUpdateLoop();
        routine = next;
    }

    /// <summary>
    /// The state is stored before the handlers run, so IsReachable is already current inside them.
    /// A handler that subscribes during the call hears the answer from the add accessor, and not a
    /// second time here.
    /// </summary>
    static void NetworkStateChanged(bool isReachable)
    {
        (IsReachable, isReceived) = (isReachable, true);
        subscribers?.Invoke(isReachable);
    }
}
