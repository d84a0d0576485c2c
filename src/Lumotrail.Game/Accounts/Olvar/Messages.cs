using Lumotrail.Accounts;

namespace VexPlatform.Olvar;

// Classes and not records, so that none of them prints its password.

public sealed class CreateIdResponse : BackendResponse
{
    public string? userId, password, session;
}

public sealed class LoginParam
{
    public string? userId, password;
}

/// <summary>Its result is "deleted" for an account that is gone.</summary>
public sealed class LoginResponse : BackendResponse
{
    public string? session;
}

public sealed class DeleteIdResponse : BackendResponse;

public sealed class GetSocialIdParam
{
    public string? socialType, socialId;
}

/// <summary>The login of the account that a social id is linked to; its result is "not found" when there is none.</summary>
public sealed class GetSocialIdResponse : BackendResponse
{
    public string? userId, password;
}

public sealed class LinkSocialIdParam
{
    public string? socialType, socialId;

    /// <summary>The account from which the link is taken; empty for a first link.</summary>
    public string? previousId;
}

public sealed class LinkSocialIdResponse : BackendResponse;

public sealed class UnlinkSocialIdParam
{
    public string? socialType, socialId;
}

public sealed class UnlinkSocialIdResponse : BackendResponse;

/// <summary>Texts that mean something wherever in a reply they stand.</summary>
public static class ResponseMessages
{
    public const string SessionExpired = "Invalid authentication credentials";
}
