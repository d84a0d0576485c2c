namespace Lumotrail.Services.Social;

/// <summary>A post for the player's feed, or for that of the user whom <see cref="ToId"/> names.</summary>
public sealed record FeedPost(
    string ToId = "", string? Link = null, string LinkName = "", string LinkCaption = "", string LinkDescription = "",
    string? Picture = null, string MediaSource = "");
