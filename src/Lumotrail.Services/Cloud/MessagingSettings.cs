namespace Lumotrail.Services.Cloud;

public enum TokenOutcome { Success, Empty, Error }

/// <summary>How a request for the push token ends.</summary>
public sealed class MessagingSettings
{
    public TokenOutcome Token { get; set; }
}
