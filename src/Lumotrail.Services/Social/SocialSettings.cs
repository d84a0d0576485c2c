namespace Lumotrail.Services.Social;

public enum LoginOutcome { Success, Failure, Cancel }

/// <summary>How a login to the social network ends.</summary>
public sealed class SocialSettings
{
    public LoginOutcome Login { get; set; }
}
