/*
 * Starts the attribution client and copies four values of its conversion answer into Profile.
 * OnStart hands the client this object as listener only when getConversionData is set; the answer
 * then arrives as JSON in OnConversionData, which logs it through the base class, parses it and
 * stores what it finds.
 */
using Lumotrail.Services;
using Orvane;

namespace Lumotrail.Analytics;

/// <summary>Hosts the attribution client: starts it, and keeps what it finds out about the install.</summary>
public sealed class AppsFlyerObjectScript : CustomAppsFlyerObjectScript
{
    static readonly (string Key, Action<string> Store)[] Attributes =
    [
        ("campaign", value => Profile.Campaign = value),
        ("af_siteid", value => Profile.AFSiteID = value),
        ("media_source", value => Profile.MediaSource = value),
        ("af_keywords", value => Profile.AFKeywords = value),
    ];

    public string devKey = "", appID = "";
    public bool getConversionData;

    public override void OnConversionData(string json)
    {
        base.OnConversionData(json);
        var data = LocalServices.Attribution.Parse(json);
        foreach (var (key, store) in Attributes)
        {
            // A key missing from the answer leaves its Profile value as it was, while a key
            // present with null stores empty text.
            if (data.TryGetValue(key, out var value))
                store(value ?? "");
        }
    }

    protected override void OnStart()
    {
        var client = LocalServices.Attribution;
        client.Init(devKey, appID, getConversionData ? this : null);
        AppsFlyerManager.AnnounceInitialized();
        client.CollectConsentData(true);
        client.Start();
    }
}
