/*
 * Posts the requests of the save-data service and reads each reply into its result type.
 * LoadDataIfNotEqual and UpdateDeviceId go as JSON over one channel; ReplaceDataIfNotEqual and
 * UpdateData, which carry save data, go as forms over another that compresses them. Each call
 * checks its arguments, builds the body, puts the API key on its channel and only then posts. The
 * channels are shared between calls, so the key header is set anew each time.
 */
using Lumotrail.Accounts;
using VexModule.SimpleJsonBase;
using VexPlatform.Diagnostics;

namespace VexPlatform.Tessaline;

/// <summary>The calls of the save-data sync service. Each gives null when it failed; the uploads go as compressed forms.</summary>
public static class Backend
{
    const string Service = "Tessaline";

    /// <summary>
    /// The address and the time limits are read once, when the class is initialised, so the
    /// configuration has to be loaded before the first call, and a later change of it has no effect
    /// here.
    /// </summary>
    static readonly string? apiRootUrl = TessalineConfig.Url;
    static readonly BackendChannel Json = new(Service, TessalineConfig.TimeOutSec);
    static readonly BackendChannel Gzip = new(Service, TessalineConfig.TimeOutSec, sendsGzipForm: true);

    public static Task<LoadDataIfNotEqualResult?> LoadDataIfNotEqual(string? apiKey, LoadDataIfNotEqualParam? param)
    {
        var json = SimpleJsonConverter.Serialize(param);
        Expect.Text(apiKey, "Backend.LoadDataIfNotEqual apiKey instance is null or empty");
        Json.Trace($"LoadDataIfNotEqualParam param : {json}");
        // The key is a header of the channel and not an argument of the post, so it has to be in
        // place first: calls with different accounts' keys can follow each other on one channel.
        SetHeaderForJson(BackendChannel.ApiKey, apiKey);
        return CallRestApiForJson<LoadDataIfNotEqualResult>(apiRootUrl + "/LoadDataIfNotEqual", json);
    }

    public static Task<UpdateDeviceIdResult?> UpdateDeviceId(string? apiKey, UpdateDeviceIdParam? param)
    {
        Expect.Text(apiKey, "Backend.UpdateDeviceId apiKey instance is null or empty");
        Expect.Present(param, "Backend.UpdateDeviceId param instance is null");
        var json = SimpleJsonConverter.Serialize(param);
        Json.Trace($"UpdateDevicId param : {json}");
        SetHeaderForJson(BackendChannel.ApiKey, apiKey);
        return CallRestApiForJson<UpdateDeviceIdResult>(apiRootUrl + "/UpdateDeviceId", json);
    }

    public static Task<ReplaceDataIfNotEqualResult?> ReplaceDataIfNotEqual(string? apiKey, ReplaceDataIfNotEqualParam? param)
    {
        Expect.Text(apiKey, "Backend.ReplaceDataIfNotEqual apiKey instance is null or empty");
        Debugger.Verbose("<color=cyan>transform to uriForm : from ReplaceDataIfNotEqual</color>");
        // A null field is left out of the form: device "d1", no stamp and a clientData table with
        // gold = 5 give deviceId=d1&clientData[gold]=5.
        var form = FormOf(param);
        Debugger.Verbose($"<color=cyan>Tessaline :: Backend :: ReplaceDataIfNotEqual param : {form}</color>");
        SetHeaderForGzip(BackendChannel.ApiKey, apiKey);
        return CallRestApiForGzip<ReplaceDataIfNotEqualResult>(apiRootUrl + "/ReplaceDataIfNotEqual", form);
    }

    public static Task<UpdateDataResult?> UpdateData(string? apiKey, UpdateDataParam? param)
    {
        Expect.Text(apiKey, "Backend.UpdateData apiKey instance is null or empty");
        Expect.Present(param, "Backend.UpdateData param instance is null");
        Debugger.Verbose("transform to uriForm : from UpdateData");
        var form = FormOf(param);
        Gzip.Trace($"UpdateData param : {form}");
        SetHeaderForGzip(BackendChannel.ApiKey, apiKey);
        return CallRestApiForGzip<UpdateDataResult>(apiRootUrl + "/UpdateData", form);
    }

    /// <summary>
    /// Acts on the JSON channel only; a header that the uploads need goes through SetHeaderForGzip.
    /// </summary>
    public static void SetHeaderForJson(string? name, string? value)
    {
        Expect.Text(name, "Backend.SetHeaderForJson name instance is null or empty");
        Json.SetHeader(name, value);
    }

    public static void SetHeaderForGzip(string? name, string? value)
    {
        Expect.Text(name, "Backend.SetHeaderForGzip name instance is null or empty");
        Gzip.SetHeader(name, value);
    }

    static string FormOf(object? param)
    {
        var form = ObjectExt.ToUriString(param);
        Debugger.Verbose("------------ after transform to uriForm");
        return form;
    }

    static async Task<T?> CallRestApiForJson<T>(string apiUrl, string paramJsonStr) where T : BackendResponse
    {
        var exchange = await Json.Post(apiUrl, paramJsonStr);
        Json.Trace($"apiUrl : {apiUrl}");
        Json.Trace($"resultStr : {exchange.Text}");
        Json.Trace($"error text : {exchange.Error}");
        return Json.Read<T>(exchange);
    }

    static async Task<T?> CallRestApiForGzip<T>(string apiUrl, string uriFormData) where T : BackendResponse
    {
        var exchange = await Gzip.Post(apiUrl, uriFormData);
        Gzip.Trace($"apiUrl : {apiUrl}");
        Gzip.Trace($"error text : {exchange.Error}");
        Gzip.Trace($"resultStr : {exchange.Text}");
        // The upload channel is given a handler that asserts with the address and the failure's
        // message; the JSON calls pass none.
        return Gzip.Read<T>(exchange, failure => Debugger.Assert(false, $"{apiUrl}::fail deserialize : {failure.Message}"));
    }
}
