namespace Lumotrail.Services.Social;

/// <summary>A file in the form of a request.</summary>
public sealed record SocialFile(string Name, byte[] Bytes)
{
    public override string ToString() => $"{Name}, {Bytes.Length} bytes";
}
