namespace VexPlatform.Olvar;

/// <summary>Chooses between the device's account and another one that the player's social id is already linked to.</summary>
public interface IDuplicateLoginResolver
{
    /// <summary>Of several resolvers, the one with the lowest is installed.</summary>
    int executeOrder { get; }

    bool IsReadyToResolve { get; }

    Task<ResolveDuplicateLoginResult> Execute(
        string? clientUserId, string? clientSessionKey, string? serverUserId, string? serverSessionKey);

    /// <summary>Runs once the account client has applied the choice. Its answer is the outcome of the resolution.</summary>
    Task<bool> ProcessAfterResolve(ResolveDuplicateLoginResult result);
}
