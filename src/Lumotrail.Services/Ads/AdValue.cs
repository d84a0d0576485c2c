namespace Lumotrail.Services.Ads;

/// <summary>What an impression has earned, in millionths of a currency.</summary>
public sealed record AdValue(long Micros, AdValue.PrecisionType Precision, string Currency)
{
    public static readonly AdValue Nothing = new(0, PrecisionType.Precise, "USD");

    public enum PrecisionType { Unknown, Estimated, PublisherProvided, Precise }
}
