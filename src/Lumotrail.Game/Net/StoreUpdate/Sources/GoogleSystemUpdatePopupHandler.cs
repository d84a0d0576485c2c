/*
 * Opens the store's update flow through AppUpdateHelper, for an update that StoreUpdateChecker has
 * found. Show takes the priority from the checker's suggestion and passes it to ShowManually,
 * which asks the checker again before it starts anything, and logs a failure instead of throwing
 * it.
 */
using System.Globalization;
using Lumotrail.Services.Store;
using Orvane;
using VexModule.StoreUpdateBase;
using VexModule.Wirret;
using VexPlatform.Diagnostics;

namespace VexModule.StoreUpdateGoogleStore;

/// <summary>Starts the store's own update flow, when an update is needed.</summary>
[SendInterface(typeof(ISystemUpdatePopupHandler))]
public sealed class GoogleSystemUpdatePopupHandler : ISystemUpdatePopupHandler
{
    const int LowestApiLevel = 21;

    /// <summary>A tester's API level comes from the suggestion, whose message then reads like "AndroidAPILevel:21".</summary>
    static int SimulatedApiLevel =>
        StoreUpdateChecker.GetVersionSuggestion()?.message is { } message
        && message.StartsWith("AndroidAPILevel", StringComparison.Ordinal)
        && int.TryParse(message.Split(':')[^1], CultureInfo.InvariantCulture, out var level) ? level : 0;

    /// <summary>
    /// Under a cheat profile without that message the level is 0, so the popup is unavailable.
    /// </summary>
    public bool IsAvailable() => (Profile.IsEnableCheat ? SimulatedApiLevel : NativeInterface.GetAndroidAPILevel()) >= LowestApiLevel;

    public Task Show() =>
        StoreUpdateChecker.GetVersionSuggestion() is { } suggestion ? ShowManually(suggestion.UpdatePriority) : Task.CompletedTask;

    public async Task ShowManually(UpdatePriority priority)
    {
        if (!StoreUpdateChecker.IsNeedUpdate())
            return;

        Debugger.Verbose($"{nameof(GoogleSystemUpdatePopupHandler)}.{nameof(ShowManually)} : {priority}");
        try
        {
            // A raw priority of 9 is clamped to 6, which is not MustImmediately (5), and so gets
            // the flexible flow.
            await AppUpdateHelper.StartUpdate(priority == UpdatePriority.MustImmediately ? AppUpdateKind.Immediate : AppUpdateKind.Flexible);
        }
        catch (Exception failure)
        {
            Debugger.Error("AppUpdateHelper.ShowManually Failed!");
            Debugger.Error($"{failure}");
        }
    }
}
