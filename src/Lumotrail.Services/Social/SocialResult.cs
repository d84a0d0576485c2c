namespace Lumotrail.Services.Social;

/// <summary>What the social network answered: its JSON, which never holds a token, or why there is none.</summary>
public sealed record SocialResult(string RawResult = "", string? Error = null, bool IsCancelled = false)
{
    /// <summary>Only after a login that succeeded.</summary>
    public AccessToken? AccessToken { get; init; }
}

/// <summary>The proof of a login.</summary>
public sealed record AccessToken(string Text, string UserId, DateTime ExpiresAt)
{
    public override string ToString() => $"The access token of {UserId}";
}
