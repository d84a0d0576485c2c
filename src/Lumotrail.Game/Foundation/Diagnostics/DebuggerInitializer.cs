using Lumotrail.PlatformCore;
using Lumotrail.Services;
using Orvane;
using VexModule.SimpleJsonBase;
using VexModule.Wirret;
using VexPlatform.Diagnostics;

namespace VexPlatform.Core;

/// <summary>Where consent is required, keeps every line on the device until the player has agreed to the terms.</summary>
[SendInterface(typeof(IDebuggerInitializer))]
public sealed class DebuggerInitializer : IDebuggerInitializer
{
    /// <summary>Prints which app this is, and on what it runs.</summary>
    public static void Initialize() => Log.Info(SimpleJsonConverter.Serialize(new Dictionary<string, string>
    {
        ["app_id"] = LocalServices.Device.AppId,
        ["app_ver"] = LocalServices.Device.AppVersion,
        ["device_model"] = LocalServices.Device.Model,
        ["store_type"] = PlatformContext.storeType.ToString(),
    }));

    public bool IsDebuggerBlocked() => Platform.IsNeedTargetingAdsAgree() && !Platform.IsTOSAgreed;
}
