using System.Text.Json;
using Lumotrail.Accounts;
using VexModule.SimpleJsonBase;
using VexPlatform.Diagnostics;

namespace VexPlatform.Olvar;

/// <summary>The calls of the account service. Each gives null when it failed, and none logs what it sent or received.</summary>
public static class Backend
{
    static readonly string? loginApiRootUrl = OlvarConfig.LoginUrl, socialApiRootUrl = OlvarConfig.SocialUrl;
    static readonly BackendChannel Channel = new("Olvar", OlvarConfig.TimeOutSec);

    public static Task<CreateIdResponse?> CreateId() => CallRestApi<CreateIdResponse>(loginApiRootUrl + "/CreateId", "");

    public static Task<LoginResponse?> Login(LoginParam? param)
    {
        Expect.Present(param, "Backend.Login param instance is null");
        return CallRestApi<LoginResponse>(loginApiRootUrl + "/Login", SimpleJsonConverter.Serialize(param));
    }

    public static Task<DeleteIdResponse?> DeleteId(string? apiKey)
    {
        Expect.Text(apiKey, "Backend.DeleteId apiKey instance null or empty");
        SetHeader(BackendChannel.ApiKey, apiKey);
        return CallRestApi<DeleteIdResponse>(loginApiRootUrl + "/DeleteId", "");
    }

    public static Task<GetSocialIdResponse?> GetSocialId(string? apiKey, GetSocialIdParam? param)
    {
        Expect.Text(apiKey, "Backend.GetSocialId apiKey instance is null or empty");
        Expect.Present(param, "Backend.GetSocialId param instance is null");
        return CallSocial<GetSocialIdResponse>("/GetSocialId", apiKey, param);
    }

    public static Task<LinkSocialIdResponse?> LinkSocialId(string? apiKey, LinkSocialIdParam? param)
    {
        Expect.Text(apiKey, "Backend.LinkSocialId apiKey instance is null or empty");
        Expect.Present(param, "Backend LinkSocialId param instance is null");
        return CallSocial<LinkSocialIdResponse>("/LinkSocialId", apiKey, param);
    }

    public static Task<UnlinkSocialIdResponse?> UnlinkSocialId(string? apiKey, UnlinkSocialIdParam? param)
    {
        Expect.Text(apiKey, "Backend.UnlinkSocialId apiKey instance is null or empty");
        Expect.Present(param, "Backend.UnlinkSocialId param is null");
        return CallSocial<UnlinkSocialIdResponse>("/UnlinkSocialId", apiKey, param);
    }

    public static void SetHeader(string? name, string? value)
    {
        Expect.Text(name, "Backend.SetHeader name instance is null or empty");
        Expect.Text(value, "Backend.SetHeader value instance is null or empty");
        Channel.SetHeader(name, value);
    }

    static Task<T?> CallSocial<T>(string path, string? apiKey, object? param) where T : BackendResponse
    {
        SetHeader(BackendChannel.ApiKey, apiKey);
        return CallRestApi<T>(socialApiRootUrl + path, SimpleJsonConverter.Serialize(param));
    }

    static async Task<T?> CallRestApi<T>(string apiUrl, string paramJsonStr) where T : BackendResponse
    {
        Channel.Trace($"apiUrl : {apiUrl}");
        Expect.Text(apiUrl, "Backend.CallRestApi apiURL instance is null or empty");
        var exchange = await Channel.Post(apiUrl, paramJsonStr);
        return Channel.Read<T>(exchange, failure => Debugger.Assert(false, $"{apiUrl} ::fail deserialize : {WithoutQuotes(failure)}"));
    }

    // The parser's own message can quote the rest of the reply, password and all.
    static string WithoutQuotes(Exception failure) => failure is JsonException json
        ? $"unexpected JSON at byte {json.BytePositionInLine} of line {json.LineNumber}"
        : failure.Message;
}
