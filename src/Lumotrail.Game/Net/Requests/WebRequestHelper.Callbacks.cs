/*
 * Starts requests whose outcome goes to a callback or a receiver instead of an awaited task. The
 * public overloads build a WebCall, choose which part of the reply to read, and end in Start,
 * directly or by way of Download for bundles. Start takes an id, sends the call through
 * WaitForRequest and leaves the report to Finish. Stopped and timed-out requests are reported too,
 * as network errors with a null body, so a callback must be ready for null.
 */
namespace VexModule.Network;

// Each of these returns the request's id, and answers in a later frame.
public static partial class WebRequestHelper
{
    public static int Get(string? url, float timeout, GetCallback? callback, ProgressCallback? progressCallback = null) =>
        Start(WebCall.Get(url), timeout, static call => call.Text, (error, text) => callback?.Invoke(error, text), progressCallback);

    /// <summary>
    /// The receiver must not be null: binding its methods throws before anything is sent.
    /// </summary>
    public static int Get(string? url, float timeout, IWebRequestReceiver receiver) =>
        Get(url, timeout, receiver.ReceiveWebResponse, receiver.ProgressDownload);

    public static int Head(string? url, float timeout, HeadCallback? callback) =>
        Start(WebCall.Head(url), timeout, static call => call.ReplyHeaders, (error, headers) => callback?.Invoke(error, headers));

    public static int Post(
        string? url, string? data, float timeout, PostStringCallback? callback, ProgressCallback? progressCallback = null)
    {
        var post = CreatePostRequest(url, Utf8(data), ContentType(TEXT_PLAIN));
        return Start(post, timeout, static call => call.Text, (error, text) => callback?.Invoke(error, text), progressCallback);
    }

    public static int Post(string? url, string? data, float timeout, IWebRequestReceiver receiver) =>
        Post(url, data, timeout, receiver.ReceiveWebResponse, receiver.ProgressDownload);

    public static int Post(
        string? url, byte[]? data, float timeout, PostBinaryCallback? callback, ProgressCallback? progressCallback = null)
    {
        var post = CreatePostRequest(url, data, ContentType(APP_OCTET_STREAM));
        return Start(post, timeout, static call => call.Bytes, (error, bytes) => callback?.Invoke(error, bytes), progressCallback);
    }

    public static int DownloadAssetBundle(
        string url, float timeout, AssetBundleCallback? callback, ProgressCallback? progressCallback = null) =>
        Download(url, version: null, timeout, callback, progressCallback);

    /// <summary>Downloads nothing when the cache holds the bundle under that hash.</summary>
    public static int DownloadAssetBundle(
        string url, UInt128 hash, float timeout, AssetBundleCallback? callback, ProgressCallback? progressCallback = null) =>
        Download(url, hash, timeout, callback, progressCallback);

    public static int DownloadAssetBundle(string url, float timeout, IAssetBundleDownloadReceiver receiver) =>
        DownloadAssetBundle(url, timeout, receiver.ReceiveDownload, receiver.ProgressDownload);

    public static int DownloadAssetBundle(string url, UInt128 hash, float timeout, IAssetBundleDownloadReceiver receiver) =>
        DownloadAssetBundle(url, hash, timeout, receiver.ReceiveDownload, receiver.ProgressDownload);

    static int Download(string url, UInt128? version, float timeout, AssetBundleCallback? callback, ProgressCallback? progressCallback)
    {
        // A cached bundle becomes a call that is already answered, so it takes the same path
        // through Start and its callback still comes in a later frame.
        var cached = version is null ? null : BundleCache.Read(url, version.Value);
        return Start(cached is null ? WebCall.Get(url) : WebCall.Answered(url, cached), timeout, Load, Report, progressCallback);

        AssetBundle? Load(WebCall call)
        {
            var bundle = call.Error is null ? AssetBundle.Open(call.Bytes) : null;
            // Bytes are kept only once they have opened as a bundle, so a broken reply does not
            // enter the cache.
            if (bundle is not null && version is not null)
                BundleCache.Keep(url, version.Value, call.Bytes);
            return bundle;
        }

        // A reply that arrived well but did not open as a bundle has both flags false and would
        // have no text, so it is given one here; a time-out keeps its own text, "timeout". A
        // callback therefore has to look at the bundle as well as at the flags.
        void Report(WebRequestError error, AssetBundle? bundle) =>
            callback?.Invoke(bundle is null ? error with { text = error.text ?? "The reply is not an asset bundle" } : error, bundle);
    }

    static int Start<T>(
        WebCall call, float timeout, Func<WebCall, T?> read, Action<WebRequestError, T?> report, ProgressCallback? progress = null)
        where T : class
    {
        // The counter is shared with the awaited requests, so that one id does not stand for two
        // requests in the running and stopped sets.
        var reqId = ++nextReqId;
        // WaitForRequest runs up to its first await within this call and lists the id as running,
        // so StopRequest works as soon as the caller has the id.
        Finish(WaitForRequest<Action<WebRequestError, T?>>(new(call, report, progress), timeout, reqId)).Forget();
        return reqId;

        async Task Finish(Task<WebResult<Action<WebRequestError, T?>>> wait)
        {
            // The caller must have the id before it has the answer.
            if (wait.IsCompleted)
                await Frames.Next();

            var result = await wait;
            var (error, body) = Outcome(result, read);
            result.callback?.Invoke(error, body);
        }
    }
}
