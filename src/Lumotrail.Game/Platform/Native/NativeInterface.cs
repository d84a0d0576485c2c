using System.Runtime.CompilerServices;
using Orvane.Native;
using VexPlatform.Diagnostics;

namespace Orvane;

/// <summary>The one door to what only the device can tell or do. What sends the player away sets a recover point first.</summary>
public static class NativeInterface
{
    static readonly NativeInterfaceBase impl = new AndroidExt();
    static string _currentLocaleID = "";

    public static bool IsMusicPlaying() => impl.IsMusicPlaying();

    /// <summary>The country of the device's locale.</summary>
    public static string GetCurrentLocaleID() => _currentLocaleID != "" ? _currentLocaleID : _currentLocaleID = impl.GetCurrentLocaleID();

    public static string GetBundleVersion() => impl.GetBundleVersion();

    public static int GetBundleVersionCode() => impl.GetBundleVersionCode();

    public static int GetAndroidAPILevel() => impl.GetAndroidAPILevel();

    public static string GetBundleIdentifier() => impl.GetBundleIdentifier();

    public static string VendorIdentifier() => impl.VendorIdentifier();

    public static float GetUsedMemoryByMegabytes() => impl.GetUsedMemoryByMegabytes();

    public static void OpenStore(string appid)
    {
        Require(appid, nameof(OpenStore));
        impl.OpenStore(appid);
    }

    public static void SystemAlert(
        string title, string message, string positiveButton, string? negativeButton = null, Action<bool>? callback = null)
    {
        Platform.SetRecoverPoint("alert");
        Require(title, nameof(SystemAlert));
        Require(positiveButton, nameof(SystemAlert));
        impl.SystemAlert(title, message, positiveButton, negativeButton, callback);
    }

    public static void ShowAlert(string title, string message, string positiveButton, Action<bool>? callback)
    {
        Leave("showalert", title, message, nameof(ShowAlert));
        impl.ShowAlert(title, message, positiveButton, callback);
    }

    public static void ShowShare(string title, string message, Action<bool>? callback)
    {
        Leave("showshare", title, message, nameof(ShowShare));
        impl.ShowShare(title, message, callback);
    }

    public static void ShowShare(string title, string message, Texture texture, Action<bool>? callback)
    {
        Leave("showshare", title, message, nameof(ShowShare));
        impl.ShowShare(title, message, texture, callback);
    }

    static void Leave(string recoverPoint, string title, string message, string operation)
    {
        Platform.SetRecoverPoint(recoverPoint);
        Require(title, operation);
        Require(message, operation);
    }

    static void Require(string? text, string operation, [CallerArgumentExpression(nameof(text))] string name = "") =>
        Debugger.Assert(!string.IsNullOrEmpty(text), $"NativeInterface.{operation} {name} instance is null or empty");
}
