using Lumotrail.Services;
using Lumotrail.Services.Ads;
using VexPlatform.Diagnostics;

namespace VexPlatform.Promotion;

/// <summary>The device's side of the checker and of the killer.</summary>
static class NativeWatchdog
{
    public static IAdWatchdog nativeInstance => field ??= Connect();

    static IAdWatchdog Connect()
    {
        Debugger.Verbose("Native instance is initialized");
        return LocalServices.Ads.Watchdog;
    }
}
