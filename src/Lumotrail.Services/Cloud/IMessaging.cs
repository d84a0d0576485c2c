namespace Lumotrail.Services.Cloud;

/// <summary>The part of a push message that is meant to be read.</summary>
public sealed record PushNotification(string Title = "", string Body = "");

/// <summary>A push message. Either part may be missing.</summary>
public sealed record PushMessage(IReadOnlyDictionary<string, string>? Data = null, PushNotification? Notification = null);

/// <summary>Push messages, and the token that addresses them to this install.</summary>
public interface IMessaging
{
    /// <summary>The install has been registered under a new token.</summary>
    event EventHandler<string>? TokenReceived;

    /// <summary>Messages wait until somebody listens, and each arrives once.</summary>
    event EventHandler<PushMessage>? MessageReceived;

    /// <summary>Whether the install is registered without being asked for its token. It holds for later runs too.</summary>
    bool TokenRegistrationOnInitEnabled { get; set; }

    /// <summary>The task may fail, and the token may be empty.</summary>
    Task<string> GetTokenAsync();
}
