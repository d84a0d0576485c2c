namespace Lumotrail.Services.Store;

/// <summary>The store's own app.</summary>
public interface IAppStore
{
    /// <summary>Shows an app's page. The game is paused until the player comes back.</summary>
    void OpenPage(string appId);
}
