using System.Runtime.CompilerServices;
using Lumotrail.PlatformCore;
using Orvane.Native;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

namespace Orvane;

/// <summary>The one door to what only the device can tell or do.</summary>
public static partial class NativeInterface
{
    const float TabletDiagonalInches = 6;

    static readonly NativeInterfaceBase impl = new AndroidExt();
    static string _currentLocaleID = "";

    public static float ScreenDPI => field != 0 ? field : field = GetScreenDPI();

    public static bool IsMusicPlaying() => impl.IsMusicPlaying();

    /// <summary>The country of the device's locale.</summary>
    public static string GetCurrentLocaleID() => _currentLocaleID != "" ? _currentLocaleID : _currentLocaleID = impl.GetCurrentLocaleID();

    public static string GetBundleVersion() => impl.GetBundleVersion();

    public static int GetBundleVersionCode() => impl.GetBundleVersionCode();

    public static int GetAndroidAPILevel() => impl.GetAndroidAPILevel();

    public static string GetBundleIdentifier() => impl.GetBundleIdentifier();

    public static string VendorIdentifier() => impl.VendorIdentifier();

    public static Vector2 GetContentSize() => impl.GetContentSize();

    public static Vector2 GetDeviceSize() => impl.GetDeviceSize();

    public static bool IsCloudAvailable() => impl.IsCloudAvailable();

    public static bool HasCamera() => impl.HasCamera();

    public static float GetUsedMemoryByMegabytes() => impl.GetUsedMemoryByMegabytes();

    public static string GetWebViewVersion() => impl.GetWebViewVersion();

    public static void SetPreferredMinViewSize(float width, float height) => impl.SetPreferredMinViewSize(width, height);

    public static bool CanOpenURL(string url) => impl.CanOpenURL(Require(url));

    public static int HasPermission(string permission) => impl.HasPermission(Require(permission));

    public static void GrantPermission(string permission, Action<int>? callback) => impl.GrantPermission(Require(permission), callback);

    public static float GetScreenDPI() => ApplicationUtil.IsRuntimeAndroid ? DisplayMetricsAndroid.YDPI : Display.Dpi;

    public static bool IsTablet() => ApplicationUtil.IsRuntimeAndroid && TabletDiagonalInches <= float.Hypot(
        DisplayMetricsAndroid.WidthPixels / DisplayMetricsAndroid.XDPI, DisplayMetricsAndroid.HeightPixels / DisplayMetricsAndroid.YDPI);

    /// <summary>Reports a text that is missing, and lets the call go on with it.</summary>
    static string Require(string text, [CallerMemberName] string operation = "", [CallerArgumentExpression(nameof(text))] string name = "")
    {
        Debugger.Assert(!string.IsNullOrEmpty(text), $"NativeInterface.{operation} {name} instance is null or empty");
        return text;
    }
}
