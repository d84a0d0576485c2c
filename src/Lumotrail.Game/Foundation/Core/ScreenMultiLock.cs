/*
 * Blocks the pointer until each Lock has had its Unlock. The count decides when to hide, and the
 * blocker, made on first use, is separate from ScreenLock's, so the two locks do not release each
 * other.
 */
using VexPlatform.Diagnostics;

namespace VexModule.Core;

/// <summary>A <see cref="ScreenLock"/> that counts, with a blocker of its own.</summary>
public static class ScreenMultiLock
{
    static int lockCount;
    static IndicatorWithMessage? indicator;

    public static bool IsLock => lockCount > 0;

    public static string Text
    {
        get => Indicator.InternalText;
        set => Indicator.InternalText = value;
    }

    static IndicatorWithMessage Indicator => indicator ?? Initialize();

    /// <summary>Makes a new blocker in place of the one before.</summary>
    public static IndicatorWithMessage Initialize()
    {
        // The old blocker is destroyed first so that it does not linger beside the new one.
        indicator?.Object.Destroy();
        return indicator = IndicatorWithMessage.Create();
    }

    public static void Lock() => Lock(false, "");

    public static void Lock(bool enableCurtain) => Lock(enableCurtain, ScreenLock.DefaultMessage);

    public static void Lock(string message) => Lock(true, message);

    public static void Lock(bool enableCurtain, string message)
    {
        lockCount++;
        // Each lock redraws the blocker, so the newest curtain and message replace those before
        // and stay after an inner Unlock.
        Indicator.ShowInternal(enableCurtain, message);
    }

    public static void Unlock()
    {
        // After two locks the first Unlock leaves the count at 1 and the blocker up; the second
        // hides it. One more is only logged, which keeps the count from going below zero.
        if (lockCount == 0)
            Debugger.Verbose("Cannot Unlock: check your Lock,Unlock pair");
        else if (--lockCount == 0)
            Indicator.HideInternal();
    }
}
