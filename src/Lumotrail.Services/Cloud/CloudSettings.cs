namespace Lumotrail.Services.Cloud;

public enum CheckOutcome { Available, Unavailable, Error }

/// <summary>How the start-up check ends.</summary>
public sealed class CloudSettings
{
    public CheckOutcome Check { get; set; }
}
