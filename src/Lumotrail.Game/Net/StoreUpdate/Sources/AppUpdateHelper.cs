/*
 * Asks the in-app update service what it offers, and starts an update from that answer.
 * InitializeAsync creates the client, stores the returned info and then raises both flags.
 * StartUpdate needs that client and that info, so it has to come after a successful
 * initialization. The state is static, so its callers share one client and one answer.
 */
using Lumotrail.Services;
using Lumotrail.Services.Store;
using VexPlatform.Diagnostics;

namespace VexModule.StoreUpdateGoogleStore;

/// <summary>Holds one client of the in-app update service, and what it last said.</summary>
public static class AppUpdateHelper
{
    public static bool IsInitialized { get; private set; }

    public static bool IsSuccess { get; private set; }

    static IAppUpdateClient? AppUpdateManager { get; set; }

    static AppUpdateInfo? AppUpdateInfo { get; set; }

    /// <summary>A failure is only logged, and leaves both flags as they were.</summary>
    public static async Task InitializeAsync(CancellationToken token = default)
    {
        Debugger.Verbose("AppUpdateHelper.InitializeAsync");
        try
        {
            AppUpdateManager = LocalServices.AppUpdates.CreateClient();
            // The token ends only this wait. The cancellation is caught below like other failures,
            // so it is logged and does not reach the caller.
            var (info, error) = await AppUpdateManager.RequestInfo().WaitAsync(token);
            if (info is null)
            {
                LogFailure(error);
                return;
            }

            AppUpdateInfo = info;
            Debugger.Verbose($"{nameof(AppUpdateHelper)} Result: {info}");
            Debugger.Verbose("AppUpdateHelper: Success");
            // Raised together, and only after the info is stored, so either flag means that
            // StartUpdate has what it needs.
            IsSuccess = IsInitialized = true;
        }
        catch (Exception failure)
        {
            LogFailure(failure);
        }

        static void LogFailure(object reason)
        {
            Debugger.Error("AppUpdateHelper.InitializeAsync Failed!");
            Debugger.Error($"{reason}");
        }
    }

    /// <summary>Only the failure of an immediate update reaches the caller.</summary>
    public static async Task StartUpdate(AppUpdateKind options)
    {
        Debugger.Verbose("AppUpdateHelper.StartUpdate");
        try
        {
            // This exception passes through the catch below as well: an immediate update asked for
            // too early throws to the caller, while another kind is only logged.
            if (AppUpdateManager is null || AppUpdateInfo is null)
                throw new InvalidOperationException("The store has not said what it offers.");

            await AppUpdateManager.StartUpdate(AppUpdateInfo, options);
        }
        catch (Exception failure)
        {
            Debugger.Error("StartUpdate throw Exception! Please check! " + failure.Message);
            if (options == AppUpdateKind.Immediate)
                throw;
        }

        Debugger.Verbose("AppUpdateHelper.StartUpdate Finished");
    }
}
