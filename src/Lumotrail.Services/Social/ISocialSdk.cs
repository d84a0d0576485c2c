namespace Lumotrail.Services.Social;

/// <summary>What the social network answered: its JSON, or why there is none.</summary>
public sealed record SocialResult(string RawResult = "", string? Error = null, bool IsCancelled = false);

/// <summary>A social network's SDK. Every callback is called once, in a later frame.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    void Init(Action? onComplete);

    /// <summary>Reports that the game has been opened.</summary>
    void ActivateApp();

    void SetDataProcessingOptions(IReadOnlyList<string> options, int? country = null, int? state = null);

    /// <summary>Logs in with permissions to read or to publish.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> onAnswer);

    void LogOut();

    /// <summary>Asks the network's graph; the values of a form are texts and byte arrays.</summary>
    void Request(HttpMethod method, string path, Action<SocialResult> onAnswer, IReadOnlyDictionary<string, object>? form = null);
}
