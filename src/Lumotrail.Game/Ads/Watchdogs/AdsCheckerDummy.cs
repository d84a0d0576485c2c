/*
 * Offers the same calls as AdsCheckerAndroid but keeps nothing: limits and questions are only
 * logged, and a callback given to SetAlertCallback is dropped, so its caller must not wait for an
 * answer.
 */
using VexPlatform.Diagnostics;

namespace VexPlatform.Promotion;

/// <summary>The checker for a device that has no watchdog: it only logs.</summary>
public static class AdsCheckerDummy
{
    public static void Ready() => Debugger.Verbose("VexPlatform.Promotion.AdsCheckerDummy::Ready");

    public static void SetAlertCallback(Action<bool> callback) => Debugger.Verbose("VexPlatform.Promotion.AdsCheckerDummy::SetAlertCallback");

    public static void SetDurationLimit(long duration) =>
        Debugger.Verbose($"VexPlatform.Promotion.AdsCheckerDummy::SetDurationLimit : {duration}");

    public static void SetDescription(string desc) => Debugger.Verbose($"VexPlatform.Promotion.AdsCheckerDummy::SetDescription: {desc}");
}
