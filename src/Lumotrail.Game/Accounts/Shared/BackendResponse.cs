namespace Lumotrail.Accounts;

/// <summary>What every reply of the studio's account servers begins with.</summary>
public abstract class BackendResponse
{
    public string? result, reason;

    internal bool IsSuccess => result == "success";
}
