using System.Text.Json;

namespace Lumotrail.Services.Cloud;

public enum FetchOutcome { Success, Error, Throttled }

/// <summary>What a fetch brings, and how it ends.</summary>
public sealed class RemoteConfigSettings
{
    public Dictionary<string, JsonElement> Values { get; set; } = [];
    public FetchOutcome Fetch { get; set; }
}
