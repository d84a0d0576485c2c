namespace Lumotrail.Services.Social;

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

    /// <summary>Asks the network's graph; a value of a form is a text or a <see cref="SocialFile"/>.</summary>
    void Request(HttpMethod method, string path, Action<SocialResult> onAnswer, IReadOnlyDictionary<string, object>? form = null);

    /// <summary>Offers the player a post for their feed. The answer holds the "id" of one that was made, or "cancelled".</summary>
    void ShareToFeed(FeedPost post, Action<SocialResult>? onAnswer);
}
