/*
 * Passes the checker's settings to the native watchdog and brings the player's answer back.
 * SetAlertCallback stores one callback and hooks the watchdog's answer; both the clicked and the
 * cancelled path end in Answer.
 */
using Lumotrail.Foundation;
using VexPlatform.Diagnostics;

namespace VexPlatform.Promotion;

/// <summary>The <see cref="AdsChecker"/> that the device's watchdog serves.</summary>
public static class AdsCheckerAndroid
{
    static Action<bool>? alertCallback;

    public static void Ready() => NativeWatchdog.nativeInstance.WatchNextAd();

    public static void SetDurationLimit(long duration) => NativeWatchdog.nativeInstance.Limit = TimeSpan.FromMilliseconds(duration);

    public static void SetDescription(string desc) => NativeWatchdog.nativeInstance.Question = desc;

    public static void SetAlertCallback(Action<bool> callback)
    {
        alertCallback = callback;
        NativeWatchdog.nativeInstance.OnAnswer = caption =>
        {
            // A null caption means that the alert was cancelled, which counts as a refusal.
            if (caption is null)
                alertButtonCanceledEvent();
            else
                alertButtonClickedEvent(caption);
        };
    }

    public static void alertButtonClickedEvent(string buttonLabel)
    {
        Debugger.Verbose($"alertButtonClickedEvent: {buttonLabel}");
        Answer(buttonLabel == "Ok");
    }

    public static void alertButtonCanceledEvent()
    {
        Debugger.Verbose("alertCanceledEvent");
        Answer(false);
    }

    static void Answer(bool isOk)
    {
        // The exchange takes the callback and clears the field in one step, so a second answer
        // finds null and does nothing. The callback itself runs on the main thread.
        if (Interlocked.Exchange(ref alertCallback, null) is { } callback)
            TaskManager.ExecuteOnMainThread(() => callback(isOk));
    }
}
