/*
 * Serves configuration values in three layers: active ones, then defaults, then an empty text. A
 * fetch copies the settings' values into the saved state as fetched, and only activation makes
 * them visible to GetValue. Defaults and Info are held in memory alone, so they have to be set or
 * earned again in each run.
 */
using System.Globalization;

namespace Lumotrail.Services.Cloud;

/// <summary>Remote values that are fetched from the settings. Fetched and active values outlast the run.</summary>
sealed class LocalRemoteConfig(RemoteConfigSettings settings) : IRemoteConfig
{
    static readonly TimeSpan ThrottleTime = TimeSpan.FromHours(1);

    readonly ServiceState<State> state = new("remote-config");
    readonly Dictionary<string, string> defaultValues = [];

    public FetchInfo Info { get; private set; } = new() { LastFetchStatus = FetchStatus.Pending };

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults) => Answers.Later(() =>
    {
        foreach (var (key, value) in defaults)
            defaultValues[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
    });

    public Task FetchAsync(TimeSpan cacheAge) => Answers.Later(() =>
    {
        // With a cacheAge of 12 hours, a fetch at 10:00 makes a call at 15:00 do nothing and one
        // at 22:00 fetch again.
        if (Clock.UtcNow - Info.FetchTime >= cacheAge)
            Fetch();
    });

    public Task<bool> ActivateAsync() => Answers.Later(() =>
    {
        if (state.Value.Fetched is not { } fetched)
            return false;

        // Replaces the whole active set, so a key that the new set lacks falls back to its
        // default. Clearing Fetched makes a second activation return false.
        state.Change(saved => (saved.Active, saved.Fetched) = (fetched, null));
        return true;
    });

    public RemoteValue GetValue(string key) => new(state.Value.Active.GetValueOrDefault(key) ?? defaultValues.GetValueOrDefault(key, ""));

    void Fetch()
    {
        if (settings.Fetch == FetchOutcome.Throttled)
            throw Fail(FetchFailureReason.Throttled, Clock.UtcNow + ThrottleTime);
        if (settings.Fetch == FetchOutcome.Error)
            throw Fail(FetchFailureReason.Error, throttledUntil: default);

        // Every value becomes text: a JSON number keeps its digits, while true becomes "True".
        state.Change(saved => saved.Fetched = settings.Values.ToDictionary(entry => entry.Key, entry => entry.Value.ToString()));
        Info = new() { LastFetchStatus = FetchStatus.Success, FetchTime = Clock.UtcNow };
    }

    ServiceException Fail(FetchFailureReason reason, DateTime throttledUntil)
    {
        // Keeps the time of the last success, so that a failure doesn't count as a fresh fetch.
        Info = new(FetchStatus.Failure, reason, Info.FetchTime, throttledUntil);
        return new($"The remote configuration was not fetched: {reason}.");
    }

    sealed class State
    {
        public Dictionary<string, string>? Fetched { get; set; }
        public Dictionary<string, string> Active { get; set; } = [];
    }
}
