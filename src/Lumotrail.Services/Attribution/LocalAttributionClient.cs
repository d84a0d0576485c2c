/*
 * Writes to a journal what the game reports for attribution. Reports made before Start wait in a
 * queue, which Start empties into the journal; after that, Report writes them directly. Start also
 * posts TellOrigins, which tells the listener where the install and any opening link came from.
 * Init belongs before Start, which journals the app id.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumotrail.Services.Attribution;

/// <summary>Attribution that goes no further than a journal. Where the install came from is a setting.</summary>
sealed class LocalAttributionClient(AttributionSettings settings) : IAttributionClient
{
    /// <summary>
    /// Once 256 reports are waiting, newer ones are dropped and the oldest are kept.
    /// </summary>
    const int MostHeld = 256;
    const string NoAnswer = "The attribution service did not answer.";

    readonly Journal journal = new("attribution");
    readonly ServiceState<State> state = new("attribution");
    readonly Queue<(string Kind, object Details)> held = [];
    /// <summary>
    /// Guards the queue and the started and stopped flags, so that a report is held, written or
    /// dropped by one consistent view of them.
    /// </summary>
    readonly Lock gate = new();
    IConversionListener? listener;
    string? appId;
    bool isStarted, isStopped, collectsConsentData;

    public string InstallId
    {
        get
        {
            // The id is made when first read, and saved. The second test, inside Change, keeps an
            // id that another caller has saved since the first test.
            if (state.Value.InstallId == "")
                state.Change(saved => saved.InstallId = saved.InstallId == "" ? $"{Guid.NewGuid()}" : saved.InstallId);
            return state.Value.InstallId;
        }
    }

    public void Init(string devKey, string appId, IConversionListener? listener) => (this.appId, this.listener) = (appId, listener);

    public void CollectConsentData(bool isEnabled) => collectsConsentData = isEnabled;

    public void Start()
    {
        lock (gate)
        {
            // A start while stopped changes nothing, so Start has to be called again after
            // Stop(false).
            if (isStarted || isStopped)
                return;

            isStarted = true;
            journal.Record("start", new { appId, collectsConsentData });
            // Emptied under the lock, so that no new report gets into the journal ahead of those
            // that waited.
            while (held.TryDequeue(out var report))
                journal.Record(report.Kind, report.Details);
        }

        // Reached once at most, as isStarted never goes back to false. Being posted, it calls the
        // listener in a later frame and outside the lock.
        Answers.Post(TellOrigins);
    }

    public void Stop(bool isStopped)
    {
        lock (gate)
        {
            // Only a real change after the start is journaled: Stop(false) on a running client
            // leaves no entry.
            if (isStarted && isStopped != this.isStopped)
                journal.Record("stop", new { isStopped });
            this.isStopped = isStopped;
        }
    }

    // A push token is a secret, and stays out of the journal.
    public void UpdateUninstallToken(string token) => Report("uninstallToken", new { token.Length });

    /// <summary>
    /// The values are copied, because a held report may be written long after the caller has
    /// changed its dictionary.
    /// </summary>
    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Report("event", new { name, values = values.ToDictionary() });

    public void StartAdRevenue(AdRevenueType type) => Report("adRevenueStart", new { type });

    public void LogAdRevenue(
        string monetizationNetwork, string mediationNetwork, double revenue, string currency, IReadOnlyDictionary<string, string> values) =>
        Report("adRevenue", new { monetizationNetwork, mediationNetwork, revenue, currency, values = values.ToDictionary() });

    public void WriteLog(string tag, string text) => Report("log", new { tag, text });

    public IReadOnlyDictionary<string, string?> Parse(string json)
    {
        try
        {
            // An object with a number 1 and a null gives the text "1" and a null. Valid JSON of
            // another kind, such as an array, gives no members, just as malformed text does.
            return (JsonNode.Parse(json) as JsonObject ?? []).ToDictionary(member => member.Key, member => member.Value?.ToString());
        }
        catch (JsonException)
        {
            return new Dictionary<string, string?>();
        }
    }

    void TellOrigins()
    {
        if (settings.ConversionFails)
            listener?.OnConversionDataFailure(NoAnswer);
        else
            listener?.OnConversionData(settings.ConversionData.ToJsonString());

        if (App.Link == "")
            return;

        // Only the scheme is passed on, as the rest of a link may hold a token.
        if (settings.ConversionFails)
            listener?.OnAppOpenAttributionFailure(NoAnswer);
        else
            listener?.OnAppOpenAttribution(new JsonObject { ["scheme"] = App.Link.Split(':')[0] }.ToJsonString());
    }

    void Report(string kind, object details)
    {
        lock (gate)
        {
            // Tested before isStarted, so a report made while stopped is lost and not held for
            // later. Those already in the queue stay there.
            if (isStopped)
                return;

            if (isStarted)
                journal.Record(kind, details);
            else if (held.Count < MostHeld)
                held.Enqueue((kind, details));
        }
    }

    sealed class State
    {
        public string InstallId { get; set; } = "";
    }
}
