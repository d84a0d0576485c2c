using System.Globalization;
using Lumotrail.PlatformCore;
using Lumotrail.Services;
using Lumotrail.Services.Device;
using Orvane;
using VexPlatform.Diagnostics;

namespace Lumotrail.Analytics;

/// <summary>Asks the studio how much a thousand ads of a kind can earn at the most.</summary>
public static class AppsFlyerAdRevenueHelper
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);

    static string StorePlatform => PlatformContext.storeType switch
    {
        PlatformContext.StoreType.AppleStore => "ios",
        PlatformContext.StoreType.GoogleStore => "android",
        PlatformContext.StoreType.AmazonStore => "amazon",
        _ => "none",
    };

    /// <summary>Blocks until the service answers or the time is up. False when it gives no number.</summary>
    public static bool GetECPMCap(string adType, out double ECPM)
    {
        ECPM = 0;
        if (LocalServices.Backends.EcpmCapUrl is not { Length: > 0 } url)
            return false;

        var query = $"platform={StorePlatform}&adtype={adType}&geo={NativeInterface.GetCurrentLocaleID()}".ToLowerInvariant();
        Debugger.Verbose($"GetECPMCap params {query}");
        if (Ask(url, query, out var reply) is { } error)
        {
            Debugger.Error($"Failed to retrieve ECPMCap {error}");
            return false;
        }

        if (!double.TryParse(reply, NumberStyles.Float, CultureInfo.InvariantCulture, out var cap) || !double.IsFinite(cap))
            return false;

        ECPM = cap;
        return true;
    }

    /// <summary>What went wrong; null when there is a reply.</summary>
    static string? Ask(string url, string query, out string reply)
    {
        reply = "";
        if (!Encryptor.HasKey)
            return Encryptor.NoKeyMessage;
        if (LocalServices.Device.Reachability == Reachability.None)
            return "No network";

        using var call = WebCall.Get(url + UrlText.Escape(Encryptor.Encrypt(query)));
        if (!call.Send().Wait(Timeout))
            return "Request timeout";

        reply = call.Text;
        return call.Error;
    }
}
