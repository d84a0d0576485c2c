namespace Lumotrail.Services.Attribution;

/// <summary>Attribution that goes no further than a journal.</summary>
sealed class LocalAttributionClient : IAttributionClient
{
    readonly Journal journal = new("attribution");
    bool isStarted;

    public void Start() => isStarted = true;

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => Report("event", new { name, values });

    public void LogAdRevenue(
        string monetizationNetwork, string mediationNetwork, double revenue, string currency, IReadOnlyDictionary<string, string> values) =>
        Report("adRevenue", new { monetizationNetwork, mediationNetwork, revenue, currency, values });

    void Report(string kind, object details)
    {
        if (isStarted)
            journal.Record(kind, details);
    }
}
