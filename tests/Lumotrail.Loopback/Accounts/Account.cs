using System.Text.Json.Nodes;

namespace Lumotrail.Loopback;

/// <summary>All that the <see cref="AccountServers"/> know of one player.</summary>
public sealed class Account(string userId)
{
    public string UserId => userId;

    public string Password { get; } = $"password-{Guid.NewGuid():N}";

    public bool IsDeleted { get; set; }

    /// <summary>Every session key that is still good, the oldest first.</summary>
    public List<string> Sessions { get; } = [];

    /// <summary>The linked social ids, each as "TYPE:id".</summary>
    public HashSet<string> Links { get; } = [];

    /// <summary>JSON texts by object key; null before the first sync.</summary>
    public Dictionary<string, string>? SaveData { get; set; }

    public string? Stamp { get; set; }

    /// <summary>The one device that may write the save data.</summary>
    public string? DeviceId { get; set; }

    /// <summary>The user record, once there is one, and the social id that it is filed under.</summary>
    public JsonNode? Record { get; set; }

    public string? RecordSocialId { get; set; }

    internal bool Admits(string id, string password) => id == UserId && password == Password;

    internal string OpenSession()
    {
        Sessions.Add($"session-{Guid.NewGuid():N}");
        return Sessions[^1];
    }
}
