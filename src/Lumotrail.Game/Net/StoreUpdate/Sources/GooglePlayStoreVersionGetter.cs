/*
 * Answers with the version the store offers, or with the running version when the store gives
 * none. Get returns the cached answer if there is one; otherwise it makes sure AppUpdateHelper is
 * initialized, and then AskStore sends a request of its own through a new client. Failures of
 * either step, cancellation included, are logged and do not reach the caller.
 */
using Lumotrail.Services;
using VexModule.StoreUpdateBase;
using VexModule.Utility;
using VexModule.Wirret;
using VexPlatform.Diagnostics;

namespace VexModule.StoreUpdateGoogleStore;

/// <summary>The version code that the store offers; the running version's name when the store does not say.</summary>
[SendInterface(typeof(IStoreVersionGetter))]
public sealed class GooglePlayStoreVersionGetter : IStoreVersionGetter
{
    /// <summary>
    /// Filled only by an answer from the store, and then kept for as long as this instance lives.
    /// </summary>
    VexVersion? cache;

    static VexVersion DefaultVersion => new(LocalServices.Device.AppVersion);

    public async Task<VexVersion> Get(CancellationToken token = default)
    {
        if (cache is { } known)
        {
            Debugger.Verbose($"GooglePlayStoreVersionGetter: has Cached: {known}");
            return known;
        }

        // A failed initialization leaves this flag false, so the next Get tries it again.
        if (!AppUpdateHelper.IsInitialized)
        {
            Debugger.Verbose("GooglePlayStoreVersionGetter: Initialize AppUpdateHelper");
            await AppUpdateHelper.InitializeAsync(token);
        }

        if (AppUpdateHelper.IsSuccess)
            cache = await AskStore(token);
        else
            Debugger.Verbose("GooglePlayStoreVersionGetter: Initialize AppUpdateHelper Failed! Return " + DefaultVersion);
        // The fallback is not cached: when the store gave no answer, the next call asks it again.
        return cache ?? DefaultVersion;
    }

    static async Task<VexVersion?> AskStore(CancellationToken token)
    {
        Debugger.Verbose("GooglePlayStoreVersionGetter: Start AppUpdateManager");
        try
        {
            var (info, error) = await LocalServices.AppUpdates.CreateClient().RequestInfo().WaitAsync(token);
            if (info is not null)
            {
                var offered = new VexVersion(info.AvailableVersionCode);
                Debugger.Verbose($"{nameof(GooglePlayStoreVersionGetter)} Result: {info}");
                Debugger.Verbose($"GooglePlayStoreVersionGetter: Success: {offered}");
                return offered;
            }

            Debugger.Verbose("GooglePlayStoreVersionGetter: appUpdateInfoOperation Failed. Load Default Version");
            Debugger.Verbose($"{error}");
        }
        catch (Exception failure)
        {
            Debugger.Error($"{failure}");
        }

        return null;
    }
}
