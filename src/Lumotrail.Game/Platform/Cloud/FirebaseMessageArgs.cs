using Lumotrail.Services.Cloud;

namespace VexPlatform;

/// <summary>A push message as its listeners get it: what it did not have is empty.</summary>
public sealed class FirebaseMessageArgs(PushMessage message)
{
    public string NotificationTitle { get; } = message.Notification?.Title ?? "";

    public string NotificationBody { get; } = message.Notification?.Body ?? "";

    public Dictionary<string, string> Data { get; } = message.Data?.ToDictionary() ?? [];
}
