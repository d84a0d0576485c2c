/*
 * Sends single changed objects to the server after the first login sync has been tried. The public
 * methods only start the work; all of them end in Upload, which checks MayUpload, lets Gather
 * build the table, sends it in one request and stores the new stamp. The outcome shows in
 * LastUpdatedAt or OnFailUploadData, as callers get no task to wait for.
 */
using Lumotrail.Accounts;
using VexPlatform.Diagnostics;
using VexPlatform.Olvar;

namespace VexPlatform.Tessaline;

/// <summary>Names one object to upload.</summary>
public sealed record UploadClientDataParam(string dataConverterKey, int index);

public static partial class TessalineHelper
{
    /// <summary>
    /// Raised only when the server answers "failure". An upload that was not allowed, lacked an
    /// object or got no reply raises nothing.
    /// </summary>
    public static event Action<UploadFailReason>? OnFailUploadData;

    /// <summary>Starts to upload one changed object.</summary>
    public static void UploadClientData(string dataConverterKey, int index)
    {
        Expect.Text(dataConverterKey, "TessalineHelper.UploadClientData dataConverterKey is null or empty");
        UploadClientDataInternal(dataConverterKey, index).Forget();
    }

    /// <inheritdoc cref="UploadClientData(string, int)"/>
    public static void UploadClientData(UploadClientDataParam? param)
    {
        Expect.Present(param, "TessalineHelper.UploadClientData param is null");
        if (param is not null)
            UploadClientDataInternal(param.dataConverterKey, param.index).Forget();
    }

    /// <summary>Starts to upload several changed objects in one request.</summary>
    public static void UploadClientDatas(params UploadClientDataParam[]? paramArr)
    {
        Expect.Present(paramArr, "TessalineHelper.UploadClientData paramArr is null");
        if (paramArr is not null)
            UploadClientDatasInternal(paramArr).Forget();
    }

    static Task UploadClientDataInternal(string dataConverterKey, int index)
    {
        Expect.Text(dataConverterKey, "TessalineHelper.UploadClientDataInternal dataConverterKey is null or empty");
        return Upload([new(dataConverterKey, index)], "TessalineHelper :: UploadClientDataInternal", logsJson: true);
    }

    static Task UploadClientDatasInternal(UploadClientDataParam[] paramArr) =>
        Upload(paramArr, "TessalineHelper :: UploadClientDatasInternal", logsJson: false);

    /// <summary>
    /// The json log needs a table with exactly one entry, because Single throws otherwise; so only
    /// the one-object path asks for it.
    /// </summary>
    static async Task Upload(UploadClientDataParam[] changed, string logName, bool logsJson)
    {
        Debugger.Verbose(logName);
        // The check comes first, so converters are not read before they are ready. One missing
        // object cancels the whole request: of three, the two that exist are not sent either.
        if (!MayUpload(logName) || Gather(changed) is not { } maps)
            return;

        if (logsJson)
            Debugger.Verbose($"TessalineHelper :: data json str ? : {maps.Values.Single()}");
        var reply = await Backend.UpdateData(OlvarHelper.SessionKey, new() { deviceId = DeviceId, maps = maps });
        Expect.Present(reply, "TessalineHelper.UploadClientDataInternal result is null");
        if (reply is null)
            return;

        Debugger.Verbose($"{logName} : UpdateData response : {reply.result} / {reply.reason}");
        // The stamp moves on with the upload, so the next Sync compares from the state just sent.
        // Any other result leaves it alone.
        if (reply.IsSuccess)
            LastUpdatedAt = reply.lastUpdatedAt;
        else if (reply.result == "failure")
            OnFailUploadData?.Invoke(Constants.ReasonStrToUploadFailReason(reply.reason));
    }

    /// <summary>
    /// Unlike Sync, this does not wait: an upload refused here is dropped, not queued. Readiness is
    /// read once, so the log shows the value that was tested.
    /// </summary>
    static bool MayUpload(string logName)
    {
        var isReady = IsReadyToSync;
        if (!IsSyncInitialized || !isReady)
            Debugger.Verbose($"{logName} : not ready : {IsSyncInitialized} / {isReady}");
        else if (!IsAllowedDataSync)
            Debugger.Verbose(NeedsSocialLogin);
        else
            return true;

        return false;
    }

    /// <summary>Null when a converter lacks its object. An unknown converter, or an object named twice, throws.</summary>
    static Dictionary<string, string>? Gather(UploadClientDataParam[] changed)
    {
        // An empty array gives an empty table, not null, and the request is still sent.
        var maps = new Dictionary<string, string>();
        foreach (var (key, index) in changed)
        {
            Debugger.Verbose($"TessalineHelper :: converter_key : {key} / idx : {index}");
            var data = dataConverters[key].LoadFromClientWithSetAdditionalInfo(index);
            Expect.Present(data, "TessalineHelper.UploadClientDataInternal dataObject is null");
            if (data is null)
                return null;

            // The table is keyed by the object's own key, not by the converter's, so several
            // indices of one converter can travel together.
            maps.Add(data.Key, data.ToJsonStr());
        }

        return maps;
    }
}
