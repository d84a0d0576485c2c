/*
 * Loads the rows that set the conversion boundaries and announces them through OnFetchComplete.
 * Init starts the chain: set a default, fetch, then let FetchComplete choose between the new text
 * and the one kept in Preferences. Text is kept only after it has parsed, so a failed fetch or a
 * bad text falls back to the last good rows. Configs is empty until one of these has been read.
 */
using System.Text.Json;
using Lumotrail.PlatformCore;
using Lumotrail.Services;
using Lumotrail.Services.Cloud;
using VexModule.SimpleJsonBase;
using VexModule.Wirret;
using VexPlatform.AnalyticsBase;
using VexPlatform.Diagnostics;

namespace VexPlatform.AnalyticsFirebase;

/// <summary>Fetches the conversion events' settings from the remote configuration, and keeps the last good ones.</summary>
[SendInterface(typeof(ActionEventConfigHelper))]
public sealed class FirebaseActionEventConfigHelper : ActionEventConfigHelper
{
    const string CONFIG_DATASET_KEY = "ActionEventConfigDataSet";

    ActionEventConfig[] configs = [];

    public override event Action<ActionEventConfigHelper>? OnFetchComplete;

    public override ActionEventConfig[] Configs => configs;

    static IRemoteConfig Remote => LocalServices.RemoteConfig;

    public override void Init()
    {
        Debugger.Verbose("FirebaseActionEventConfigHelper Init!");
        // The task is not awaited, so callers learn of the result through OnFetchComplete.
        FirebaseInitializer.InvokeWithInitSafety(() => InitWithFirebaseRemoteConfig().Forget());
    }

    /// <summary>Null when the text is not a list of rows.</summary>
    static ActionEventConfig[]? SafeDeserialize(string jsonStr)
    {
        try
        {
            var rows = SimpleJsonConverter.Deserialize<ActionEventConfig[]>(jsonStr);
            // A null list, a null row or a row without a key rejects the whole text, by way of the
            // same catch as malformed JSON. An empty list passes.
            return rows?.All(row => row?.key is not null) == true ? rows : throw new JsonException("Every row must have a key.");
        }
        catch (Exception failure)
        {
            Log.Error($"fail deserialize config : {failure.Message}");
            return null;
        }
    }

    async Task InitWithFirebaseRemoteConfig()
    {
        // With this default, a parameter that is not set remotely reads as a list of no rows and
        // not as a parse failure.
        await Remote.SetDefaultsAsync(new Dictionary<string, object> { [CONFIG_DATASET_KEY] = "[]" });
        await FetchDataAsync();
    }

    async Task FetchDataAsync()
    {
        Debugger.Verbose("Fetching data...");
        var fetch = Remote.FetchAsync(TimeSpan.Zero);
        // A failed or cancelled fetch must not throw here, or FetchComplete would not run and the
        // kept rows would not be used.
        await fetch.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        await FetchComplete(fetch);
    }

    async Task FetchComplete(Task task)
    {
        Debugger.Verbose(task.IsCanceled ? "Fetch canceled."
            : task.IsFaulted ? "Fetch encountered an error."
            : "Fetch completed successfully!");

        // The branch follows the service's last status; the task's own state is only logged.
        var info = Remote.Info;
        switch (info.LastFetchStatus)
        {
            case FetchStatus.Success:
                // Fetched values can be read by GetValue only once they are activated.
                await Remote.ActivateAsync();
                UseFetched(Remote.GetValue(CONFIG_DATASET_KEY).StringValue);
                OnFetchComplete?.Invoke(this);
                break;
            case FetchStatus.Failure:
                UseKept();
                // Raised on failure too, so that the kept rows reach the counters.
                OnFetchComplete?.Invoke(this);
                Debugger.Verbose(info.LastFetchFailureReason == FetchFailureReason.Throttled
                    ? $"Fetch throttled until {info.ThrottledEndTime}"
                    : "Fetch failed for unknown reason");
                break;
            default:
                Debugger.Verbose("Latest Fetch call still pending.");
                break;
        }
    }

    void UseFetched(string text)
    {
        Debugger.Verbose($"Remote data loaded : {text}");
        // Bad text leaves the stored copy untouched and uses it instead.
        if (SafeDeserialize(text) is not { } rows)
        {
            UseKept();
            return;
        }

        configs = rows;
        Preferences.SetString(CONFIG_DATASET_KEY, text);
    }

    void UseKept()
    {
        // With nothing stored, the present rows stay as they are.
        if (Preferences.Get(CONFIG_DATASET_KEY) is not string text)
            return;

        Debugger.Verbose($"Stored data loaded : {text}");
        configs = SafeDeserialize(text) ?? [];
    }
}
