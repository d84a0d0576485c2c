/*
 * Loads the interstitial zones and finds the one that fits a place and a direction. UpdateZoneList
 * picks the packaged or the stored text, both of which go through ParseZones, and then lets the
 * updaters adjust the result. A source that yields no zones leaves the present list as it was.
 */
using System.Text.Json;
using VexPlatform.Diagnostics;
using static Orvane.Promotion.InterstitialZone;

namespace Orvane.Promotion;

public sealed partial class Configuration
{
    const string ZonesKey = "InterstitialZone";

    public static readonly ZoneUpdaterList ZoneUpdaters = new();

    /// <summary>
    /// Null until a load has yielded at least one zone.
    /// </summary>
    public List<InterstitialZone>? zoneList { get; private set; }

    public static List<InterstitialZone>? LoadZoneListByJson(string? json)
    {
        Debugger.Assert(!string.IsNullOrEmpty(json), "Configuration.LoadZoneList zonelist is null or empty!!");
        return string.IsNullOrEmpty(json) ? null : ParseZones(json, ReportMisshapen);
    }

    /// <summary>Takes the packaged zones on a first start and after a change of version, and else their stored copy.</summary>
    public void UpdateZoneList()
    {
        if (!Preferences.Has(ZonesKey) || Profile.IsVersionChanged)
            UpdateZoneListByResource();
        else
            UpdateZoneListByPrefs();
        // The updaters must run after every load, because the stored copy is the packaged text
        // without their changes.
        ZoneUpdaters.UpdateZones();
    }

    public void UpdateZoneListByResource()
    {
        var json = ReadResource(ZonesKey);
        Debugger.Assert(json is not null, "Configuration.LoadZoneList zonelist is null !!");
        if (json is null)
            return;

        var zones = LoadZoneListByJson(json);
        Debugger.Assert(zones is not null, "Configuration.LoadZoneList zonelist Load done and empty!!");
        if (zones is null)
            return;

        zoneList = zones;
        // Stored only once the text has yielded zones, so an unusable package cannot replace a
        // good copy.
        Preferences.SetString(ZonesKey, json);
    }

    public void UpdateZoneListByPrefs() => zoneList = ParseZones(
        Preferences.GetString(ZonesKey),
        failure => Debugger.Error($"Promotion.UpdateZoneListByPrefs JsonSerializationException : {failure.Message}")) ?? zoneList;

    public InterstitialZone? GetZoneByCondition(string? zone, bool isEnter)
    {
        var when = isEnter ? WHEN.IN : WHEN.OUT;
        Debugger.Verbose($"Configuration.GetZoneByCondition {zone}, {when}");
        // The first match in list order wins. With Shop, IN, 60 ahead of Shop, IN, 30, entering
        // Shop gives the interval 60. Names must match exactly, and a zone marked NONE is never
        // found.
        return zoneList?.Find(rule => rule.IsStatusMatch(zone, when));
    }

    public bool IsMatchCondition(string zoneName, bool isEnter) => GetZoneByCondition(zoneName, isEnter) is not null;

    static List<InterstitialZone>? ParseZones(string json, Action<JsonException> report)
    {
        try
        {
            var entries = json == "" ? null : JsonSerializer.Deserialize<InterstitialZone?[]>(json, JsonFormat.Options);
            // Null entries are dropped, so a list of one null and one zone gives one zone, and a
            // list of nulls counts as empty.
            List<InterstitialZone> zones = [.. entries?.OfType<InterstitialZone>() ?? []];
            Debugger.Assert(zones is not [], "Configuration.LoadZoneList zone is null or empty!!");
            return zones is [] ? null : zones;
        }
        catch (JsonException failure)
        {
            report(failure);
            return null;
        }
    }
}
