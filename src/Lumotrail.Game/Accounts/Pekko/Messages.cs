using Lumotrail.Accounts;

namespace VexPlatform.Pekko;

/// <summary>What the studio records of one account in one of its games.</summary>
public sealed record PekkoData
{
    public string? userId, repoId;
    public Dictionary<string, object?>? dataMap;
    public DateTime createdAt, updatedAt;
}

public sealed record UpdateSocialRequest(string? repoId, string? socialId);

public sealed record ReadRequest(string? repoId, string? socialId);

public sealed record ReadAllRequest(string? socialId);

public sealed record ReplaceRequest(string? repoId, PekkoData? newData);

/// <summary>A reply that carries the record as it now is.</summary>
public abstract class UserResponse : BackendResponse
{
    public PekkoData? user;
}

public sealed class CreateResponse : UserResponse;

public sealed class UpdateSocialResponse : UserResponse;

public sealed class ReplaceResponse : UserResponse;

public sealed class ReadResponse : BackendResponse
{
    public PekkoData[]? user;
}

public sealed class ReadAllResponse : BackendResponse
{
    public Dictionary<string, float>? response;
}
