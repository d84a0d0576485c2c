using System.Net;
using System.Text;
using Headers = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace VexModule.Network;

/// <summary>
/// HTTP on the frame loop, for the main thread. A time-out is the seconds of frame time for which the reply may stand still.
/// A request that timed out has no body; an awaited one that is stopped throws a <see cref="WebException"/>.
/// </summary>
public static partial class WebRequestHelper
{
    const string CONTENT_TYPE = "Content-Type";
    const string TEXT_PLAIN = "text/plain";
    const string APP_OCTET_STREAM = "application/octet-stream";

    public static Task<(WebRequestError error, string? body)> Get(string? url, float timeout) =>
        Fetch(WebCall.Get(url), timeout, static call => call.Text);

    public static Task<(WebRequestError error, Dictionary<string, string>? headers)> Head(string? url, float timeout) =>
        Fetch(WebCall.Head(url), timeout, static call => call.ReplyHeaders);

    public static Task<(WebRequestError error, string? body)> Post(string? url, string? data, float timeout, Headers? headers = null) =>
        Post(url, Utf8(data), timeout, headers);

    /// <summary>Adds no header of its own for the encoding.</summary>
    public static Task<(WebRequestError error, string? body)> PostForGzip(
        string? url, string? uriFormData, float timeout, Headers? headers = null) =>
        Post(url, string.IsNullOrEmpty(uriFormData) ? null : GZipCompressor.Compress(uriFormData), timeout, headers);

    /// <summary>Sends exactly the given headers; without any, the body goes as plain text.</summary>
    public static Task<(WebRequestError error, string? body)> Post(string? url, byte[]? rawData, float timeout, Headers? headers = null) =>
        Fetch(CreatePostRequest(url, rawData, headers ?? ContentType(TEXT_PLAIN)), timeout, static call => call.Text);

    public static Task<(WebRequestError error, byte[]? body)> Post(string? url, byte[]? data, float timeout) =>
        Fetch(CreatePostRequest(url, data, ContentType(APP_OCTET_STREAM)), timeout, static call => call.Bytes);

    public static WebCall CreatePostRequest(string? url, byte[]? data, Headers? headers = null)
    {
        var call = WebCall.Post(url, data);
        foreach (var (name, value) in headers ?? Enumerable.Empty<KeyValuePair<string, string>>())
            call.WithHeader(name, value);
        return call;
    }

    static async Task<(WebRequestError, T?)> Fetch<T>(WebCall call, float timeout, Func<WebCall, T> read) where T : class
    {
        using (call)
        {
            var result = await WaitForRequest(new WebResult<object>(call), timeout, ++nextReqId);
            return result.customError == CustomError.Cancel ? throw new WebException("Canceled") : Outcome(result, read);
        }
    }

    static byte[]? Utf8(string? text) => string.IsNullOrEmpty(text) ? null : Encoding.UTF8.GetBytes(text);

    static Dictionary<string, string> ContentType(string type) => new() { [CONTENT_TYPE] = type };
}
