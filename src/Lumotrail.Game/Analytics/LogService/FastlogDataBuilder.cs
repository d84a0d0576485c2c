/*
 * Builds the log service's rows in two steps. When an event is queued, TryCreateSkelpLogSavingData
 * stamps it with the device's clock and a new id and fills in the common fields and the event's
 * parameters. When it is sent, TryCreateSkelpLogLoadingData copies that row and shifts its date by
 * the gap between the server's and the device's clock. The instance also follows the server
 * clock's state until it is disposed, and the dispatcher waits on that flag before each batch.
 */
using System.Diagnostics.CodeAnalysis;
using Lumotrail.PlatformCore;
using Lumotrail.Services;
using Lumotrail.Services.Device;
using Orvane;
using VexModule.TimeUtility;
using VexPlatform.AnalyticsBase;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

namespace VexPlatform.AnalyticsSkelp;

/// <summary>Makes the log service's row of an event, and corrects its date by the server's clock before each send.</summary>
public sealed class FastlogDataBuilder : IDisposable
{
    const string DateKey = "logdate";

    readonly IReadOnlyDictionary<string, string> userProperties;

    public FastlogDataBuilder(IReadOnlyDictionary<string, string> userProperties)
    {
        // The dictionary is kept, not copied, so a row shows the properties as they stand when its
        // event is queued.
        this.userProperties = userProperties;
        // Only changes arrive here, so whoever starts the sending must set IsValidServerTime to
        // the present state first.
        ServerTime.onServerTimeStateChangedHandler += OnTimeStateChanged;
    }

    public static bool HasFinishedInit => PlatformContext.Instance is not null;

    public bool IsValidServerTime { get; set; }

    static string PlatformName => LocalServices.Device.Platform switch
    {
        DevicePlatform.IOS or DevicePlatform.MacOS => "IOS",
        DevicePlatform.Android => "ANDROID",
        var other => $"{other}",
    };

    /// <summary>The row to send; false for a document that has none.</summary>
    public static bool TryCreateSkelpLogLoadingData(LogSchema queriedLog, [NotNullWhen(true)] out Dictionary<string, string>? logData)
    {
        // If the server reads 12:10 while the device reads 12:00, the offset is ten minutes, and
        // an event stamped 11:30 goes out as 11:40.
        var offset = ServerTime.Instance.GetServerTime(withoutJump: true) - Clock.UtcNow;
        // The copy leaves the stored row with its device date, so each retry corrects from
        // TimeStamp and never adds the offset twice.
        logData = queriedLog.Log?.ToDictionary();
        if (logData?.ContainsKey(DateKey) == true)
            logData[DateKey] = DateText(queriedLog.TimeStamp + offset);
        return logData is not null;
    }

    /// <summary>The document to store; false for an event without a name.</summary>
    /// <exception cref="ArgumentException">A parameter is named like a common field.</exception>
    public bool TryCreateSkelpLogSavingData(
        string eventName, Dictionary<string, string> eventParam, [NotNullWhen(true)] out LogSchema? logSchema)
    {
        Debugger.Assert(eventName != "", "FastlogDataBuilder.TryCreateSkelpLogSavingData eventName is null or empty");
        // One time and one id serve both the document and its row, so "log_guid" matches the key
        // under which the row is later updated or deleted.
        var (time, id) = (Clock.UtcNow, Guid.NewGuid());
        logSchema = eventName == "" ? null : new(id, time, eventName, CreateSkelpLogData(eventName, time, id, eventParam));
        return logSchema is not null;
    }

    public void Dispose() => ServerTime.onServerTimeStateChangedHandler -= OnTimeStateChanged;

    static string Escape(object? value) => Uri.EscapeDataString(EventParameters.TextOf(value));

    /// <summary>
    /// The whole text is escaped, so the space before GMT becomes %20.
    /// </summary>
    static string DateText(DateTime utc) => Escape($"{SafeConvertUtil.DateTimeToString(utc)} GMT");

    /// <summary>
    /// Any state but Valid clears the flag, which holds back the next batch until the clock is
    /// valid again.
    /// </summary>
    void OnTimeStateChanged(ServerTimeState state) => IsValidServerTime = state == ServerTimeState.Valid;

    Dictionary<string, string> CreateSkelpLogData(string eventName, DateTime logTime, Guid logGuid, Dictionary<string, string> ps)
    {
        var row = new Dictionary<string, string>
        {
            ["event"] = eventName,
            [DateKey] = DateText(logTime),
            ["a"] = PlatformContext.AppID,
            ["b"] = Escape(NativeInterface.GetBundleIdentifier()),
            ["vid"] = Profile.VID,
            ["v"] = Escape(Profile.CurrentVersion),
            ["dv"] = Escape(Profile.CurrentVersion + Profile.Prefix),
            ["o"] = Escape(LocalServices.Device.OperatingSystem),
            ["d"] = Escape(LocalServices.Device.Model),
            ["it"] = Profile.InstallTimeStr,
            ["iv"] = Escape(Profile.InstallVersion + Profile.InstallPrefix),
            ["olvar_id"] = Escape(userProperties.GetValueOrDefault("OlvarId")),
            ["ltv"] = Escape(Platform.LTV),
            ["iaa_revenue"] = Escape(Platform.IAARevenue),
            ["iaa_reward_revenue"] = Escape(Platform.IAARewardRevenue),
            ["iaa_reward_imp"] = Escape(Platform.IAARewardImp),
            ["af_id"] = Escape(LocalServices.Attribution.InstallId),
            ["c"] = Escape(Profile.Campaign),
            ["af_siteid"] = Escape(Profile.AFSiteID),
            ["media_source"] = Escape(Profile.MediaSource),
            ["af_keywords"] = Escape(Profile.AFKeywords),
            ["agreed_ad_targeting"] = $"{Platform.IsTargetingAdsAgreed}",
            ["agreed_tos"] = $"{Platform.IsTOSAgreed}",
            ["log_guid"] = $"{logGuid}",
            ["platform"] = PlatformName,
        };

        // Add throws where the indexer would overwrite: a parameter named "v" would otherwise
        // replace the app version unnoticed.
        foreach (var (key, value) in ps)
            row.Add(key, Escape(value));
        return row;
    }
}
