/*
 * Reads the ad configuration for the current store and answers questions about it. GetConfig is
 * the full path: it takes the packaged JSON, has LoadFromJson build the object through Read, and
 * then loads the zones. LoadFromJson alone leaves zoneList null, which Validate reports as an
 * error.
 */
using System.Text.Json;
using Lumotrail.Ads;
using Lumotrail.PlatformCore;
using VexPlatform.Core;
using VexPlatform.Diagnostics;
using Fields = System.Collections.Generic.Dictionary<string, System.Text.Json.JsonElement>;

namespace Orvane.Promotion;

/// <summary>The mediation that the build uses, its ad slots, and the zones in which an interstitial may show.</summary>
public sealed partial class Configuration
{
    public string? mediation { get; private set; } = "";

    public string? mediationKey { get; private set; } = "";

    public AdSize bannerSize { get; private set; }

    public List<Order> order { get; } = [];

    public static string? ResourceJson
    {
        get
        {
            var name = $"adconfig.{Constants.storeLabels[PlatformContext.storeType]}";
            var json = ReadResource(name);
            if (json is null)
                Debugger.Error($"adconfig not found - {name}");
            // Read afresh on each access. A store label of X leads to config/adconfig.X.json.
            return json;
        }
    }

    public static Configuration? GetConfig()
    {
        var config = LoadFromJson(ResourceJson);
        if (config is null)
            Debugger.Info("Configuration.GetConfig is null");
        config?.UpdateZoneList();
        return config;
    }

    /// <summary>A value of the wrong shape ends the reading early. Broken JSON, a missing key or an unknown name throws.</summary>
    public static Configuration? LoadFromJson(string? json)
    {
        Debugger.Verbose($"json: {json}");
        if (string.IsNullOrEmpty(json))
            return null;

        // Parsed outside the try, so that broken JSON reaches the caller, while a misshapen value
        // inside sound JSON is caught below.
        using var document = JsonDocument.Parse(json);
        var config = new Configuration();
        try
        {
            config.Read(document.Deserialize<Fields>() ?? []);
        }
        catch (JsonException failure)
        {
            // What was read before the failure stays. If the third order has a number as its
            // placementID, the config keeps two orders and an empty mediation, since that is read
            // after them.
            ReportMisshapen(failure);
        }

        Debugger.Verbose($"Configuration.LoadFromJson Mediation:{config.mediation}, Order Count:{config.order.Count}, ");
        return config;
    }

    /// <summary>The orders of one kind, and of one network if that is named; null when there are none.</summary>
    public List<Order>? GetOrdersByFilter(AdManager.AdType typeFilter, string? networkFilter = null)
    {
        var matches = order.FindAll(entry => entry.adType == typeFilter && (networkFilter is null || entry.adNetwork == networkFilter));
        return matches is [] ? null : matches;
    }

    /// <summary>"success", or what is wrong.</summary>
    public string Validate()
    {
        if (zoneList is null)
            return "Error: zoneList is null";

        // Only the mediation is lowered, so an order must name its network in lower case: "AdMob"
        // as mediation accepts "admob" in an order but not "AdMob". Orders of type NONE are
        // exempt, and an empty order list passes.
        var network = mediation?.ToLowerInvariant();
        return order.Find(entry => entry.adType != AdManager.AdType.NONE && entry.adNetwork != network) is { } stray
            ? $"Error: Order AdType:{stray.adType}, Network:{stray.adNetwork}, Mediation:{network} "
                + "order's network must be equal to mediation!"
            : "success";
    }

    public bool GetVersionChanged() => Preferences.GetString("CurrentVersion", "1.0.0") != NativeInterface.GetBundleVersion();

    static string? ReadResource(string name) => Content.ReadText($"config/{name}.json");

    /// <summary>
    /// GetString throws on a number or an object; here these become null, and the user of the value
    /// decides what that means.
    /// </summary>
    static string? TextOf(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    static void ReportMisshapen(JsonException failure) => Debugger.Error(
        $"AdManager.LoadFromJson JsonSerializationException : {failure.Message}"
        + $" on Line:{failure.LineNumber}  Col:{failure.BytePositionInLine}");

    void Read(Fields root)
    {
        // The indexers make these keys compulsory: a missing one throws KeyNotFoundException,
        // which LoadFromJson does not catch.
        foreach (var entry in root["order"].Deserialize<Fields[]>() ?? [])
        {
            var placements = entry["placementID"].Deserialize<string[]>();
            order.Add(new(TextOf(entry["adNetwork"]), TextOf(entry["adType"]), placements, TextOf(entry["primaryKey"])));
        }

        Debugger.Assert(root.ContainsKey("networks"), "AdManager.LoadFromJson adconfig should have 'networks' colume");
        mediation = TextOf(root["mediation"]);
        // An absent size leaves the enum's default. One that is present must be a known name in
        // the exact case; a value that is not text becomes "" and makes Enum.Parse throw.
        if (root.TryGetValue("bannerSize", out var size))
            bannerSize = Enum.Parse<AdSize>(TextOf(size) ?? "");
        if (root.TryGetValue("mediationKey", out var key))
            mediationKey = TextOf(key);
    }
}
