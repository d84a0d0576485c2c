using System.ComponentModel.DataAnnotations;

namespace Lumotrail.Services.Social;

/// <summary>Who the player is on the social network, and how its dialogs and requests end.</summary>
public sealed class SocialSettings
{
    public LoginOutcome Login { get; set; }
    [Range(0d, double.MaxValue, ErrorMessage = "must be 0 or more")]
    public double LoginSeconds { get; set; }
    public LoginOutcome Share { get; set; }
    public bool FailsRequests { get; set; }
    public string UserId { get; set; } = "";

    /// <summary>The permissions that the player withholds at a login.</summary>
    public string[] Declines { get; set; } = [];

    /// <summary>Names by id.</summary>
    public Dictionary<string, string> Friends { get; set; } = [];
}
