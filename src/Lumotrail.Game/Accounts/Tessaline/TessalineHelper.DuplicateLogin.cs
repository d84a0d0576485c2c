/*
 * Decides between two accounts on a duplicate login by their save data. ResolveDuplicateLogin
 * loads the server's state with the other session's key and lets the conflict resolver choose; if
 * the server wins, its objects and stamp are held in static fields until
 * SaveTempServerDataToClient writes them. Separately, OnCompleteResolveDuplicateLoginFromOlvar
 * records a finished result, which TakeDuplicateLoginChoice hands out once as a data conflict
 * result.
 */
using Lumotrail.Accounts;
using VexPlatform.Diagnostics;
using VexPlatform.Olvar;
using static VexPlatform.Olvar.ResolveDuplicateLoginResult;

namespace VexPlatform.Tessaline;

public static partial class TessalineHelper
{
    // The other account's state, from the choice of it until it is written.
    static Dictionary<string, DataObjectBase>? tempServerDataObjects;
    static string? tempServerLastUpdatedAt;

    /// <summary>
    /// Error here means that no choice is waiting.
    /// </summary>
    static ResolveDuplicateLoginResult tempResolveDuplicateLoginResult = Error;

    public static bool IsReadyToResolveDuplicateLogin()
    {
        Expect.Present(dataConflictResolver, "TessalineHelper.IsReadyToResolveDuplicateLogin dataConflictResolver is null");
        return dataConflictResolver is { IsReadyToResolve: true };
    }

    /// <summary>Chooses between two accounts by their save data. It changes nothing on the device.</summary>
    public static async Task<ResolveDuplicateLoginResult> ResolveDuplicateLogin(
        string? clientUserId, string? clientSessionKey, string? serverUserId, string? serverSessionKey)
    {
        Expect.Text(clientUserId, "TessalineHelper.ResolveDuplicateLogin clientUserId is null or empty");
        Expect.Text(clientSessionKey, "TessalineHelper.ResolveDuplicateLogin clientSessionKey is null or empty");
        Expect.Text(serverUserId, "TessalineHelper.ResolveDuplicateLogin serverUserId is null or empty");
        Expect.Text(serverSessionKey, "TessalineHelper.ResolveDuplicateLogin serverSessionKey is null or empty");

        var reply = await LoadDataIfNotEqual(serverSessionKey, LastUpdatedAt);
        // An account without save data offers nothing to compare, so the device wins without the
        // resolver being asked.
        if (reply is { IsFirstSync: true })
            return SelectClient;
        if (reply is { IsSuccess: true })
            return await ChooseBySaveData(reply);

        Debugger.Verbose(reply is null
            ? "Tessaline :: ResolveDuplicateLogin : fail LoadDataIfNotEqual. response is null"
            : $"Tessaline :: ResolveDuplicateLogin : fail LoadDataIfNotEqual : result {reply.result} / reason {reply.reason}");
        return Error;
    }

    /// <summary>
    /// Needs a ResolveDuplicateLogin that gave SelectServer, which fills the held objects. They are
    /// dropped after the write, so the same data is not kept for a second one.
    /// </summary>
    public static void SaveTempServerDataToClient()
    {
        SaveToClient(tempServerDataObjects, tempServerLastUpdatedAt);
        tempServerDataObjects = null;
    }

    static async Task<ResolveDuplicateLoginResult> ChooseBySaveData(LoadDataIfNotEqualResult reply)
    {
        var clientObjects = GetAllClientDataObjects();
        if (DeserializeWithDataObjects(reply.serverData) is not { } serverObjects)
            return Error;

        var resolver = await WaitUntilReadyToResolveConflict();
        Expect.Present(resolver, "TessalineHelper.ResolveDuplicateLoginResult IsReadyToResolve is null");
        // No resolver means no choice, which is an Error and not a win for either side.
        if (resolver is null)
            return Error;

        var choice = await resolver.Execute(LastUpdatedAt, clientObjects, reply.lastUpdatedAt, serverObjects);
        // None counts as Error, and neither it nor SelectClient touches the held server state.
        if (choice != ResolveDataConflictResult.SelectServer)
            return choice == ResolveDataConflictResult.SelectClient ? SelectClient : Error;

        (tempServerDataObjects, tempServerLastUpdatedAt) = (serverObjects, reply.lastUpdatedAt);
        return SelectServer;
    }

    /// <summary>
    /// A success other than SelectServer counts as SelectClient; a failure is Error whatever the
    /// result says.
    /// </summary>
    static void OnCompleteResolveDuplicateLoginFromOlvar(bool isSuccess, ResolveDuplicateLoginResult resolveResult) =>
        tempResolveDuplicateLoginResult = !isSuccess ? Error : resolveResult == SelectServer ? SelectServer : SelectClient;

    /// <summary>
    /// The choice is reset to Error as it is read, so a second call without a new result gives
    /// Error.
    /// </summary>
    static ResolveDataConflictResult TakeDuplicateLoginChoice()
    {
        (var choice, tempResolveDuplicateLoginResult) = (tempResolveDuplicateLoginResult, Error);
        return choice switch
        {
            SelectClient => ResolveDataConflictResult.SelectClient,
            SelectServer => ResolveDataConflictResult.SelectServer,
            _ => ResolveDataConflictResult.Error,
        };
    }
}
