using Lumotrail.Services;
using Lumotrail.Services.Device;
using VexPlatform.Core;

namespace Lumotrail.PlatformCore;

/// <summary>The screen as Android describes it; all zero anywhere else.</summary>
public static class DisplayMetricsAndroid
{
    static readonly ScreenMetrics Screen = ApplicationUtil.IsRuntimeAndroid ? LocalServices.Device.Screen : default;

    public static float Density => Screen.Density;
    public static int DensityDPI => (int)Screen.Dpi;
    public static int HeightPixels => Screen.HeightPixels;
    public static int WidthPixels => Screen.WidthPixels;
    public static float ScaledDensity => Screen.Density;
    public static float XDPI => Screen.Dpi;
    public static float YDPI => Screen.Dpi;
}
