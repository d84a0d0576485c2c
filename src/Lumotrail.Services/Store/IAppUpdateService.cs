namespace Lumotrail.Services.Store;

public enum AppUpdateError { None, ServiceUnavailable, AppNotOwned }

/// <summary>An immediate update holds the game up until it is done; a flexible one downloads beside it.</summary>
public enum AppUpdateKind { Flexible, Immediate }

/// <summary>What the store offers. The code is 0 when it has no update.</summary>
public sealed record AppUpdateInfo(int AvailableVersionCode);

/// <summary>The store's in-app update service.</summary>
public interface IAppUpdateService
{
    IAppUpdateClient CreateClient();
}

/// <summary>One connection to the <see cref="IAppUpdateService"/>.</summary>
public interface IAppUpdateClient
{
    /// <summary>Answers the information, or else the reason why there is none.</summary>
    Task<(AppUpdateInfo? Info, AppUpdateError Error)> RequestInfo();

    /// <summary>Ends when the update flow has, and fails with a <see cref="ServiceException"/> when that does.</summary>
    Task StartUpdate(AppUpdateInfo info, AppUpdateKind kind);
}
