using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;
using Lumotrail.Services;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

namespace Orvane.Native;

/// <summary>The native interface on Android.</summary>
public sealed partial class AndroidExt : NativeInterfaceBase
{
    const string DeviceIdKey = "DeviceUniqueId";
    const string ZeroIdentifier = "00000000-0000-0000-0000-000000000000";

    /// <summary>The device's advertising id; "empty" when the store offers none, or the player has opted out.</summary>
    public static string AdvertiserIdentifier()
    {
        if (!ApplicationUtil.IsRuntimeGoogleStore && !ApplicationUtil.IsRuntimeAmazonStore)
            return NoIdentifier;

        var id = LocalServices.Device.AdvertisingId;
        var failure = id switch
        {
            ZeroIdentifier => "advertising_id is default value",
            // The store's own settings leave no id rather than an empty one.
            "" when ApplicationUtil.IsRuntimeAmazonStore => "advertising_id is null",
            _ => null,
        };
        if (failure is null)
            return id;

        Log.Warning($"AndroidExt.AdvertiserIdentifier fail : AdvertiserIdentifier : {failure}");
        return NoIdentifier;
    }

    public override string GetCurrentLocaleID()
    {
        var locale = ApplicationUtil.IsRuntimeAndroid ? LocalServices.Device.Country : DefaultCountry;
        Log.Info($"Current Locale : {locale}");
        return locale;
    }

    public override int GetBundleVersionCode() => LocalServices.Device.AppVersionCode;

    public override int GetAndroidAPILevel() => LocalServices.Device.ApiLevel;

    public override float GetUsedMemoryByMegabytes() => LocalServices.Device.UsedMemoryMegabytes;

    public override string VendorIdentifier()
    {
        var id = StaticAdvertiserIdentifier();
        if (id == "")
        {
            Debugger.Warning("AndroidExt::VendorIdentifier - ADID not found using UUID");
            id = Profile.UUID;
        }

        return Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(id)));
    }

    static string StaticAdvertiserIdentifier()
    {
        var id = Preferences.GetString(DeviceIdKey);
        if (IsValidAdvertisingId(id))
            return id;

        id = AdvertiserIdentifier() is var fetched and not NoIdentifier ? fetched : $"{Guid.NewGuid()}_GUID";
        Preferences.SetString(DeviceIdKey, id);
        Preferences.Save();
        return id;
    }

    /// <summary>Reports a text that is missing, and lets the call go on with it.</summary>
    static string Require(string text, [CallerMemberName] string operation = "", [CallerArgumentExpression(nameof(text))] string name = "")
    {
        Debugger.Assert(!string.IsNullOrEmpty(text), $"AndroidExt.{operation} {name} instance is null or empty");
        return text;
    }

    static bool IsValidAdvertisingId(string id) => id is not ("" or NoIdentifier or ZeroIdentifier);
}
