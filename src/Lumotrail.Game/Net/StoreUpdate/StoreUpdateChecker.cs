/*
 * Holds the result of the update check as static state that popups and waiting callers read.
 * InitializeAsync needs the two getters to be set first; it runs Check, which waits for a
 * connection, asks the device, the store and the studio side by side, and lets
 * VersionSuggestion.Choose pick one suggestion. The result then ends IsProgressing and goes to the
 * callbacks and to analytics. Callers may poll IsNeedUpdate, await IsNeedUpdateAsync or register
 * with AddCallback; DisableStoreUpdate makes the first two answer false from then on.
 */
using Lumotrail.Services;
using Lumotrail.Services.Device;
using Orvane;
using VexModule.ConfigurationSystem;
using VexModule.Utility;
using VexModule.Wirret;
using VexPlatform.AnalyticsBase;
using VexPlatform.Diagnostics;

namespace VexModule.StoreUpdateBase;

/// <summary>Finds out whether the store has a version that the player should move to.</summary>
public static class StoreUpdateChecker
{
    public const float DefaultTimeoutSeconds = 3;
    public const string TimeoutConfigKey = "StoreupdateTimeoutSeconds";

    const string LastVersionKey = "storeupdate_lastversion";

    static event Action<VersionSuggestion?>? OnCheckCompleted;

    /// <summary>True until a check has come to a result.</summary>
    public static bool IsProgressing { get; private set; } = true;

    [ReceiveInterface(ReceiveInterfaceLoadType.AfterSceneLoad)]
    public static IStoreVersionGetter? StoreVersionGetter { get; set; }

    [ReceiveInterface(ReceiveInterfaceLoadType.AfterSceneLoad)]
    public static IVersionSuggestionsGetter? VersionSuggestionsGetter { get; set; }

    [ReceiveInterface(ReceiveInterfaceLoadType.AfterSceneLoad)]
    public static ISystemUpdatePopupHandler? SystemUpdatePopupHandler { get; set; }

    public static LocalVersionGetter LocalVersionGetter { get; set; } = new();

    static bool Disabled { get; set; }

    static VersionSuggestion? VersionSuggestion { get; set; }

    /// <summary>Runs the check, as soon as the device is online. A failure is only logged.</summary>
    public static async Task InitializeAsync()
    {
        if (StoreVersionGetter is null)
            Debugger.Warning("StoreVersionGetter is null! Please check!");
        if (VersionSuggestionsGetter is null)
            Debugger.Warning("VersionSuggestionsGetter is null! Please check!");

        // With a getter missing there is nothing to wait for, so the flag drops at once and
        // waiting callers need not sit out their deadline.
        IsProgressing = StoreVersionGetter is not null && VersionSuggestionsGetter is not null;
        try
        {
            if (StoreVersionGetter is { } store && VersionSuggestionsGetter is { } studio)
                await Check(store, studio);
        }
        catch (OperationCanceledException cancellation)
        {
            Debugger.Verbose("StoreUpdateChecker Exception: " + cancellation.Message);
        }
        catch (Exception failure)
        {
            Debugger.Error($"StoreUpdateChecker Exception: {failure}");
        }
    }

    public static bool IsNeedUpdate() => !IsProgressing && VersionSuggestion is not null && !Disabled;

    /// <summary>Asking disables the check, so this is true at most once.</summary>
    public static bool IsNeedUpdateOnce()
    {
        // Read before the flag is set, because IsNeedUpdate also tests the flag and would
        // otherwise give false every time.
        var isNeeded = IsNeedUpdate();
        DisableStoreUpdate();
        return isNeeded;
    }

    public static void DisableStoreUpdate() => Disabled = true;

    /// <summary>Waits for the check, but no longer than so much game time.</summary>
    public static async Task<bool> IsNeedUpdateAsync(float timeOutSeconds = 5)
    {
        var deadline = Clock.Time + timeOutSeconds;
        await Frames.Until(() => !IsProgressing || Clock.Time >= deadline);
        // On a timeout the suggestion is still null, since Check sets it and clears IsProgressing
        // with no await between, so a late check reads as no update.
        return VersionSuggestion is not null && !Disabled;
    }

    public static async Task<bool> IsStoreUpdated(Action<bool>? result = null)
    {
        var isNeeded = await IsNeedUpdateAsync();
        result?.Invoke(isNeeded);
        return isNeeded;
    }

    public static VersionSuggestion? GetVersionSuggestion() => VersionSuggestion;

    /// <summary>Calls back with the chosen suggestion, if any: at once when the check is over.</summary>
    public static void AddCallback(Action<VersionSuggestion?> onCheckCompleted)
    {
        if (IsProgressing)
            OnCheckCompleted += onCheckCompleted;
        else
            onCheckCompleted(VersionSuggestion);
    }

    public static bool IsAvailableSystemUpdatePopup() => SystemUpdatePopupHandler?.IsAvailable() ?? false;

    public static void ShowSystemUpdatePopup() => SystemUpdatePopupHandler?.Show().Forget();

    static async Task Check(IStoreVersionGetter store, IVersionSuggestionsGetter studio)
    {
        // This wait has no time limit; the timeout in AskSources starts counting after it.
        await Frames.Until(static () => LocalServices.Device.Reachability != Reachability.None);
        var (localVersion, storeVersion, suggestions) = await AskSources(store, studio);
        Debugger.Verbose($"StoreUpdateChecker.Initialize After: localVersion: {localVersion}");
        Debugger.Verbose($"StoreUpdateChecker.Initialize After: storeVersion: {storeVersion}");
        Debugger.Verbose("StoreUpdateChecker.Initialize After: request: " + string.Join(" | ", suggestions));
        if (Profile.IsEnableCheat)
            Debugger.Verbose("StoreUpdateChecker IsCheat!! Store version ignored.");

        // The store's version is the upper limit: a suggestion above it is dropped for players,
        // but can be chosen under a cheat profile, where the limit is null.
        VersionSuggestion = VersionSuggestion.Choose(suggestions, localVersion, Profile.IsEnableCheat ? null : storeVersion);
        Debugger.Verbose($"StoreUpdateChecker.Initialize After: VersionSuggestion: {VersionSuggestion}");
        // Cleared after the suggestion is stored and before the callbacks run, so that a callback
        // can ask IsNeedUpdate for the final answer, and one that calls AddCallback is answered at
        // once.
        IsProgressing = false;
        OnCheckCompleted?.Invoke(VersionSuggestion);
        SendLog(localVersion, storeVersion);
    }

    static async Task<(VexVersion, VexVersion, List<VersionSuggestion>)> AskSources(
        IStoreVersionGetter store, IVersionSuggestionsGetter studio)
    {
        // The -1 stands for a key that is not configured. A value of zero or less gives 3 seconds,
        // while 7.5 gives 7.5.
        var configured = await Configuration.GetAsync(TimeoutConfigKey, -1f);
        using var patience = new CancellationTokenSource();
        var token = patience.Token;
        var (local, offered, suggested) = (LocalVersionGetter.Get(token), store.Get(token), studio.Get(token));
        var answers = Task.WhenAll(local, offered, suggested);

        var deadline = Clock.Time + (configured > 0 ? configured : DefaultTimeoutSeconds);
        await Frames.Until(() => answers.IsCompleted || Clock.Time >= deadline);
        // After the deadline this tells slow sources to give up; when all have answered it changes
        // nothing. The next line still waits for each task, so a source that ignores the token
        // holds up the check, and one that throws on cancellation ends it without a suggestion.
        patience.Cancel();
        await answers;
        return (await local, await offered, await suggested);
    }

    static void SendLog(VexVersion localVersion, VexVersion storeVersion)
    {
        var suggestion = VersionSuggestion ?? new();
        AnalyticsHelper.LogEvent(
            "storeupdate_custom",
            $"isNeeded : {IsNeedUpdate()}",
            $"isTimeOut : {IsProgressing}",
            $"localVer : {localVersion}",
            $"storeVer : {storeVersion}",
            $"suggestVer : {suggestion.TargetVersion}",
            $"suggestPriority : {suggestion.UpdatePriority}",
            $"suggestMsg : {suggestion.message}");

        var running = LocalServices.Device.AppVersion;
        // The stored version is the one that ran when an immediate update was last suggested. The
        // next completed check reports whether the app has changed since (1.0 stored and 1.1
        // running gives true) and deletes it, so it is reported once. This must precede the write
        // below, or the version would be compared with itself.
        if (Preferences.Has(LastVersionKey))
        {
            AnalyticsHelper.LogEvent("storeupdate_didupdated", running != Preferences.GetString(LastVersionKey), running);
            Preferences.Delete(LastVersionKey);
        }

        if (suggestion.UpdatePriority == UpdatePriority.MustImmediately)
            Preferences.SetString(LastVersionKey, running);
    }
}
