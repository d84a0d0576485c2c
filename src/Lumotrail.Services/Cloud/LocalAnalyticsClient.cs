/*
 * Journals ids, properties and events if the player's saved choices allow it. The two setters save
 * those choices, and Collect reads them anew for each report; what it refuses is dropped, not kept
 * for later.
 */
namespace Lumotrail.Services.Cloud;

/// <summary>Analytics that go no further than a journal.</summary>
sealed class LocalAnalyticsClient : IAnalyticsClient
{
    readonly Journal journal = new("analytics");
    readonly ServiceState<State> state = new("analytics");

    public void SetAnalyticsCollectionEnabled(bool isEnabled) => state.Change(saved => saved.IsCollectionEnabled = isEnabled);

    public void SetConsent(IReadOnlyDictionary<ConsentType, ConsentStatus> consent)
    {
        // Answers that leave out analytics storage keep the saved one.
        if (consent.TryGetValue(ConsentType.AnalyticsStorage, out var storage))
            state.Change(saved => saved.Storage = storage);
        // Bypasses Collect, so that a denial is journaled too.
        journal.Record("consent", new { consent });
    }

    public void SetUserId(string id) => Collect("userId", new { id });

    public void SetUserProperty(string key, string value) => Collect("userProperty", new { key, value });

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) => Collect("event", new { name, parameters });

    void Collect(string kind, object details)
    {
        if (state.Value is { IsCollectionEnabled: true, Storage: ConsentStatus.Granted })
            journal.Record(kind, details);
    }

    sealed class State
    {
        public bool IsCollectionEnabled { get; set; } = true;
        /// <summary>
        /// Starts as Granted, the enum's first member, so events are collected until consent is
        /// denied.
        /// </summary>
        public ConsentStatus Storage { get; set; }
    }
}
