/*
 * Builds postback requests for cross-promotion and sends them as coroutines. Both public senders
 * write the fixed values, check the required keys and pass the rest to Post, which composes path
 * and query and starts SendEventLog. That routine makes the last checks, for an address, a network
 * and consent, and then sends. The result is only logged, so callers learn nothing of a failure.
 */
using Lumotrail.Foundation;
using Lumotrail.Services;
using Lumotrail.Services.Device;
using Orvane;
using VexPlatform.AnalyticsBase;
using VexPlatform.Diagnostics;

namespace Lumotrail.Analytics;

/// <summary>Reports the impressions and clicks of the studio's other games to the attribution service.</summary>
public static class AppsFlyerCustomSender
{
    const string AppIdKey = "appid";
    const double TimeoutSeconds = 30;

    static readonly string[] RequiredKeys =
        [AppIdKey, "af_siteid", "af_ad", "pid", "af_cost_model", "af_cost_currency", "af_cost_value", "c"];

    public static bool ValidateParameters(Dictionary<string, string> ps)
    {
        // Only the presence of a key is checked, so an empty value passes. The search gives null
        // when no key is missing.
        if (RequiredKeys.FirstOrDefault(key => !ps.ContainsKey(key)) is not { } missing)
            return true;

        Debugger.Warning($"AppsFlyerCustomSender.ValidateParameters::paramters are invalid!!! ({missing})");
        return false;
    }

    /// <summary>Also writes the studio's fixed values into the dictionary.</summary>
    public static void SendCPImpressionEvent(Dictionary<string, string> ps)
    {
        if (!Complete(ps))
        {
            Debugger.Warning("AppsFlyerCustomSender.SendCPImpressionEvent::paramters are invalid!!!");
            return;
        }

        // Prepend yields a new sequence, so the device id leads the query without entering the
        // caller's dictionary.
        var deviceId = KeyValuePair.Create(HasDigit(ps[AppIdKey]) ? "advertising_id" : "idfa", Profile.VID);
        Post(nameof(SendCPImpressionEvent), LocalServices.Backends.ImpressionPostbackUrl, ps[AppIdKey], ps.Prepend(deviceId));
    }

    /// <inheritdoc cref="SendCPImpressionEvent"/>
    public static void SendCPClickEvent(Dictionary<string, string> ps)
    {
        if (Complete(ps))
            Post(nameof(SendCPClickEvent), LocalServices.Backends.ClickPostbackUrl, ps[AppIdKey], ps);
        else
            Debugger.Warning("AppsFlyerCustomSender.SendCPClickEvent::parameters are invalid!!!");
    }

    /// <summary>
    /// As an iterator it runs nothing until the routine is started, so network and consent are
    /// judged at that time and not when Post builds the request.
    /// </summary>
    public static IEnumerator<Wait> SendEventLog(string url, string param)
    {
        if (url == "" || LocalServices.Device.Reachability == Reachability.None)
            yield break;

        if (!AnalyticsManager.HasConsent)
        {
            Debugger.Verbose("AppsFlyerCustomSender.SendEventLog:: GDPR not agreed");
            yield break;
        }

        // Trimming the slash leaves exactly one between address and path, however the address was
        // configured.
        using var call = new WebCall("GET", $"{url.TrimEnd('/')}/{param}") { Timeout = TimeoutSeconds, SkipsReplyBody = true };
        yield return call.Send();
        Debugger.Verbose($"AppsFlyerCustomSender.SendLog result : {call.Error}");
    }

    /// <summary>
    /// The fixed values are written before the check, so the caller has to supply only the other
    /// five keys. They stay in the dictionary even when the check fails.
    /// </summary>
    static bool Complete(Dictionary<string, string> ps)
    {
        (ps["pid"], ps["af_cost_model"], ps["af_cost_currency"]) = ("orvane", "CPI", "USD");
        return ValidateParameters(ps);
    }

    static bool HasDigit(string appId) => appId.Any(char.IsAsciiDigit);

    // The app id comes from a server and becomes part of the path, so it is escaped like the values.
    static void Post(string origin, string url, string appId, IEnumerable<KeyValuePair<string, string>> values)
    {
        // The app id is left out because it already forms the path. A null value is sent as an
        // empty one.
        var fields = values.Where(field => field.Key != AppIdKey).Select(field => $"&{field.Key}={UrlText.Escape(field.Value ?? "")}");
        // App id 1234 with the single field pid gives "id1234?&pid=orvane".
        var param = $"{(HasDigit(appId) ? "id" : "")}{UrlText.Escape(appId)}?{string.Concat(fields)}";
        Debugger.Verbose($"AppsFlyerCustomSender.{origin}::send to appsflyer. {param}");
        TaskManager.StartRoutine(SendEventLog(url, param));
    }
}
