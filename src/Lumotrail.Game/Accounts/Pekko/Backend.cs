using Lumotrail.Accounts;
using VexModule.SimpleJsonBase;
using VexPlatform.Diagnostics;

namespace VexPlatform.Pekko;

/// <summary>The calls of the user-record service. Each gives null when it failed.</summary>
public static class Backend
{
    static readonly string apiRootUrl = PekkoConfig.Url + "/user";
    static readonly BackendChannel Channel = new("Pekko", PekkoConfig.TimeOutSec);

    public static Task<CreateResponse?> Create(string? apiKey) => Call<CreateResponse>("/Create", apiKey, request: null);

    public static Task<UpdateSocialResponse?> UpdateSocial(string? apiKey, UpdateSocialRequest request) =>
        Call<UpdateSocialResponse>("/UpdateSocial", apiKey, request);

    public static Task<ReadResponse?> Read(string? apiKey, ReadRequest request) => Call<ReadResponse>("/Read", apiKey, request);

    public static Task<ReadAllResponse?> ReadAll(string? apiKey, ReadAllRequest request) =>
        Call<ReadAllResponse>("/ReadAll", apiKey, request);

    public static Task<ReplaceResponse?> Replace(string? apiKey, ReplaceRequest request) =>
        Call<ReplaceResponse>("/Replace", apiKey, request);

    public static void SetHeader(string? name, string? value)
    {
        Expect.Text(name, "Pekko :: Backend :: SetHeader : name is null or empty");
        Expect.Text(value, "Pekko :: Backend :: SetHeader : value is null or empty");
        Channel.SetHeader(name, value);
    }

    static Task<T?> Call<T>(string path, string? apiKey, object? request) where T : BackendResponse
    {
        SetHeader(BackendChannel.ApiKey, apiKey);
        return CallRestApi<T>(apiRootUrl + path, request is null ? "" : SimpleJsonConverter.Serialize(request));
    }

    static async Task<T?> CallRestApi<T>(string apiUrl, string requestJsonStr) where T : BackendResponse
    {
        Expect.Text(apiUrl, "Pekko :: Backend :: CallRestApi : apiUrl is null or empty");
        Expect.Text(requestJsonStr, "Pekko :: Backend :: CallRestApi : requestJsonStr is null or empty");
        var exchange = await Channel.Post(apiUrl, requestJsonStr);
        Channel.Trace($"apiUrl : {apiUrl}");
        Channel.Trace($"requestJsonStr : {requestJsonStr}");
        if (Channel.TextOf(exchange) is not { } text)
            return null;

        Channel.Trace($"resultStr : {text}");
        return BackendChannel.Parse<T>(text, failure => Debugger.Assert(false, $"{apiUrl} ::fail deserialize : {failure.Message}"));
    }
}
