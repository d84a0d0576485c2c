using Lumotrail.Accounts;

namespace VexPlatform.Tessaline;

// Each table maps the key of a save object to its JSON text. A stamp is the server's own text, and is never parsed.

public sealed class LoadDataIfNotEqualParam
{
    public string? deviceId, lastUpdatedAt;
    public int keyCounts;
}

/// <summary>Its result is "firstSync" for an account that has no save data yet.</summary>
public sealed class LoadDataIfNotEqualResult : BackendResponse
{
    public bool isEqual;
    public string? lastUpdatedAt;
    public Dictionary<string, string>? serverData;

    internal bool IsFirstSync => result == "firstSync";
}

public sealed class ReplaceDataIfNotEqualParam
{
    public string? deviceId, lastUpdatedAt;
    public Dictionary<string, string>? clientData;
}

public sealed class ReplaceDataIfNotEqualResult : BackendResponse
{
    public string? lastUpdatedAt;
}

public sealed class UpdateDataParam
{
    public string? deviceId;
    public Dictionary<string, string>? maps;
}

public sealed class UpdateDataResult : BackendResponse
{
    public string? lastUpdatedAt;
}

public sealed class UpdateDeviceIdParam
{
    public string? deviceId;
}

public sealed class UpdateDeviceIdResult : BackendResponse;
