namespace VexPlatform.Olvar;

/// <summary>Connects the account client to one provider of social logins. It calls back on the main thread.</summary>
public abstract class LoginBridge
{
    /// <summary>The names are what the account service knows the providers by.</summary>
    public enum TYPE { NONE, FACEBOOK, APPLE, GOOGLE }

    public abstract string BridgeName { get; set; }

    /// <summary>Whether the provider can serve a login or a logout now.</summary>
    public abstract bool IsReady { get; }

    public abstract bool IsCurrentPlatformSupported { get; }

    public abstract TYPE Type { get; }

    /// <summary>The player's id at the provider, once they have logged in.</summary>
    public abstract string? UniqueId { get; }

    /// <summary>Must call back exactly once: the account client waits without a limit.</summary>
    public abstract void Login(Action<bool>? callback);

    public abstract void Logout();

    /// <summary>Forgets the login, so that the next one asks the provider.</summary>
    public abstract void Reset();

    public virtual string GetDisplayName() => "Unknown";

    public virtual void GetFriends(Action<List<string>>? callback) => callback?.Invoke([]);

    public virtual string GetAccessToken() => "";

    public void SetCustomBridgeName(string name) => BridgeName = name;
}
