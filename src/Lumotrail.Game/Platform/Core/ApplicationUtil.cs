/*
 * Answers three separate questions about a build: the store its configuration names, the platform
 * the device reports at run time, and the target fixed in code. The first two groups are read
 * through PlatformContext's cached configuration table and the device service, and the
 * IsRuntime...Store members demand that both agree.
 */
using Lumotrail.Services;
using Lumotrail.Services.Device;
using static Lumotrail.PlatformCore.PlatformContext;

namespace VexPlatform.Core;

/// <summary>Which store the build is for, and which platform it runs on.</summary>
public static class ApplicationUtil
{
    public static bool IsGoogleStore => storeType == StoreType.GoogleStore;
    public static bool IsAmazonStore => storeType == StoreType.AmazonStore;
    public static bool IsAppleStore => storeType == StoreType.AppleStore;
    public static bool IsMacAppStore => storeType == StoreType.MacAppStore;
    public static bool IsWindowsStore => storeType == StoreType.WindowsStore;
    public static bool IsWindowsStandAlone => storeType == StoreType.WindowsStandAlone;
    public static bool IsLinuxStandAlone => storeType == StoreType.LinuxStandAlone;
    /// <summary>
    /// Also true when the configuration table could not be read, because its fallback is a new
    /// table whose storeType is the default, None.
    /// </summary>
    public static bool HasNotStore => storeType == StoreType.None;

    public static bool IsRuntimeAndroid => LocalServices.Device.Platform == DevicePlatform.Android;
    public static bool IsRuntimeIOS => LocalServices.Device.Platform == DevicePlatform.IOS;
    public static bool IsRuntimeOSX => LocalServices.Device.Platform == DevicePlatform.MacOS;
    public static bool IsRuntimeLinux => LocalServices.Device.Platform == DevicePlatform.Linux;
    public static bool IsRuntimeWindows => LocalServices.Device.Platform == DevicePlatform.Windows;

    /// <summary>
    /// Both halves must hold: a build configured for GoogleStore but running on Windows has
    /// IsGoogleStore true and IsRuntimeGoogleStore false.
    /// </summary>
    public static bool IsRuntimeGoogleStore => IsRuntimeAndroid && IsGoogleStore;
    public static bool IsRuntimeAmazonStore => IsRuntimeAndroid && IsAmazonStore;
    public static bool IsRuntimeAppleStore => IsRuntimeIOS && IsAppleStore;
    public static bool IsRuntimeMacAppStore => IsRuntimeOSX && IsMacAppStore;
    public static bool IsRuntimeWindowsStore => IsRuntimeWindows && IsWindowsStore;

    // The build's target, wherever it runs.
    public static bool IsAndroid => true;
    public static bool IsIOS => false;
    public static bool IsOSX => false;
    public static bool IsWindows => false;
    public static bool IsLinux => false;
}
