using VexPlatform.AnalyticsBase;

namespace Lumotrail.Tests.Reporting;

/// <summary>A sender that remembers each event as "name value,value".</summary>
sealed class Listener(ANALYTICS_TYPE type) : IAnalyticsSender
{
    public ANALYTICS_TYPE AnalyticsType => type;

    public List<(string Name, Dictionary<string, string> Fields)> Events { get; } = [];

    /// <summary>Takes the place of the game's own sender of that type.</summary>
    public static Listener For(ANALYTICS_TYPE type)
    {
        var listener = new Listener(type);
        AnalyticsHelper.RemoveSender(listener);
        AnalyticsHelper.AddSender(listener);
        return listener;
    }

    /// <summary>The events since it was last asked whose names begin so.</summary>
    public string[] Take(string prefix = "")
    {
        string[] lines = [.. Events.Where(sent => sent.Name.StartsWith(prefix))
            .Select(sent => $"{sent.Name} {string.Join(',', sent.Fields.Values)}")];
        Events.Clear();
        return lines;
    }

    public string GetUserProperty(string key) => "";

    public void SetUserProperty(string key, string? value) { }

    public void SendLog(string eventName, EventParameters eventParameters) => Events.Add((eventName, eventParameters.ToStringDictionary()));
}
