/*
 * Plugs TessalineHelper into the handling of duplicate logins. Execute only chooses an account;
 * ProcessAfterResolve then carries the choice out, and has to follow that Execute because the
 * server's data waits in TessalineHelper between the two.
 */
using VexModule.Wirret;
using VexPlatform.Diagnostics;
using VexPlatform.Olvar;

namespace VexPlatform.Tessaline;

/// <summary>Settles a duplicate login by the two accounts' save data, and then makes the device and the server agree.</summary>
[SendInterface(typeof(IDuplicateLoginResolver))]
public sealed class DuplicateLoginResolver : IDuplicateLoginResolver
{
    public int executeOrder => 100;

    public bool IsReadyToResolve => TessalineHelper.IsReadyToResolveDuplicateLogin();

    public Task<ResolveDuplicateLoginResult> Execute(
        string? clientUserId, string? clientSessionKey, string? serverUserId, string? serverSessionKey) =>
        TessalineHelper.ResolveDuplicateLogin(clientUserId, clientSessionKey, serverUserId, serverSessionKey);

    /// <summary>
    /// SelectServer writes the held server data to the device, SelectClient leaves the work to
    /// ReplaceDataIfNotEqual, and other results do nothing and give false.
    /// </summary>
    public async Task<bool> ProcessAfterResolve(ResolveDuplicateLoginResult result) => result switch
    {
        ResolveDuplicateLoginResult.SelectServer => await TakeServerData(),
        ResolveDuplicateLoginResult.SelectClient => await TessalineHelper.ReplaceDataIfNotEqual(ignoreReadyToSync: true),
        _ => false,
    };

    static async Task<bool> TakeServerData()
    {
        // The device id comes first: if the service refuses it, the device's save data stays as it
        // was.
        var reply = await TessalineHelper.UpdateDeviceId();
        if (reply is { IsSuccess: true })
        {
            TessalineHelper.SaveTempServerDataToClient();
            return true;
        }

        Debugger.Verbose(reply is null
            ? "Tessalne :: UpdateDeviceId fail !! response is null"
            : $"Tessalne :: UpdateDeviceId fail !! : result : {reply.result} / reason : {reply.reason}");
        return false;
    }
}
