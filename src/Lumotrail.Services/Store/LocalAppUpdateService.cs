/*
 * Plays the store's update service from its settings, with one object as both the service and its
 * client, so that callers of CreateClient share it.
 */
namespace Lumotrail.Services.Store;

/// <summary>Offers the version that the settings name. It records each update flow, and installs nothing.</summary>
sealed class LocalAppUpdateService(AppUpdateSettings settings) : IAppUpdateService, IAppUpdateClient
{
    readonly Journal journal = new("appUpdate");

    public IAppUpdateClient CreateClient() => this;

    /// <summary>
    /// Info is null exactly when there is an error; a version code of 0 still comes as an info.
    /// </summary>
    public Task<(AppUpdateInfo? Info, AppUpdateError Error)> RequestInfo() => Answers.Later(
        () => (settings.InfoError == AppUpdateError.None ? new AppUpdateInfo(settings.AvailableVersionCode) : null, settings.InfoError),
        settings.Delay);

    public Task StartUpdate(AppUpdateInfo info, AppUpdateKind kind) => Answers.Later(() =>
    {
        // Recorded before the throw, so that a failed flow is journalled too.
        journal.Record("flow", new { type = kind.ToString(), versionCode = info.AvailableVersionCode, failed = settings.FlowFails });
        if (settings.FlowFails)
            throw new ServiceException("The update flow failed.");
    }, settings.Delay);
}
