namespace Lumotrail.Services.HelpDesk;

public enum HelpDeskAuthenticationFailure { AuthTokenNotProvided, InvalidAuthToken, Unknown }

/// <summary>The help desk's SDK. Its screens pause the game, and take their metadata from <see cref="MetadataKey"/>.</summary>
public interface IHelpDesk
{
    /// <summary>The key, in a screen's configuration, of the texts by name that tell the staff who is asking.</summary>
    const string MetadataKey = "customMetadata";

    /// <summary>The event that answers <see cref="RequestUnreadMessageCount"/>, with "count" and "fromCache".</summary>
    const string UnreadCountEvent = "receivedUnreadMessageCount";

    IHelpDeskListener? Listener { get; set; }

    void Install(string? appId, string? domain, IReadOnlyDictionary<string, object> config);

    void RegisterPushToken(string token);

    void ShowFAQs(IReadOnlyDictionary<string, object> config);

    void ShowConversation(IReadOnlyDictionary<string, object> config);

    void RequestUnreadMessageCount(bool fromServer);

    void HandlePushNotification(IReadOnlyDictionary<string, object> data);
}

/// <summary>Hears what happens at the help desk.</summary>
public interface IHelpDeskListener
{
    void HandleHelpshiftEvent(string eventName, IReadOnlyDictionary<string, object> eventData);

    void AuthenticationFailedForUser(HelpDeskAuthenticationFailure reason);
}
