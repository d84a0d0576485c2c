using System.Collections.Concurrent;
using System.Net;
using System.Text;

namespace Lumotrail.Engine.Web;

/// <summary>
/// One HTTP request and its reply. Set it up, <see cref="Send"/> it, then poll <see cref="IsDone"/> or await or yield the
/// task. It runs off the main thread, with or without frames, and reports failure in <see cref="Outcome"/>.
/// </summary>
public sealed partial class WebCall(string method, string? url) : IDisposable
{
    const string ContentType = "Content-Type";

    static readonly ConcurrentDictionary<WebCall, bool> InFlight = [];

    readonly OrderedDictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
    readonly TaskCompletionSource<WebCall> completion = new();
    readonly CancellationTokenSource abortion = new();
    volatile WebOutcome outcome;
    volatile float progress;
    bool isSent;

    /// <summary>True while any call has been sent and is not done.</summary>
    public static bool AreAnyInFlight => !InFlight.IsEmpty;

    public string Method { get; set; } = method;

    public string Url { get; } = url ?? "";

    /// <summary>What to upload, if anything.</summary>
    public byte[]? Body { get; set; }

    /// <summary>The seconds that the whole exchange may take; 0 sets no limit.</summary>
    public double Timeout { get; set; }

    /// <summary>Whether it is done as soon as the reply's status and headers are in.</summary>
    public bool SkipsReplyBody { get; set; }

    public WebOutcome Outcome => outcome;

    public bool IsDone => outcome != WebOutcome.Pending;

    /// <summary>From 0 to 1. It grows with every piece of the reply, also when the reply's length is not known.</summary>
    public float Progress => progress;

    /// <summary>The reply's status; 0 when none came.</summary>
    public int Status { get; private set; }

    /// <summary>What went wrong; null after a success.</summary>
    public string? Error { get; private set; }

    /// <summary>The reply's headers, by name in any letter case.</summary>
    public Dictionary<string, string> ReplyHeaders { get; private set; } = [];

    /// <summary>The reply's body once it is done, or as much of it as came.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The <see cref="Bytes"/> read as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebCall Get(string? url) => new("GET", url);

    public static WebCall Head(string? url) => new("HEAD", url);

    /// <summary>A POST with no header of its own.</summary>
    public static WebCall Post(string? url, byte[]? body) => new("POST", url) { Body = body };

    /// <summary>A POST of URL-encoded fields.</summary>
    public static WebCall PostForm(string? url, IEnumerable<KeyValuePair<string, string>> fields)
    {
        var form = string.Join('&', fields.Select(field => $"{WebUtility.UrlEncode(field.Key)}={WebUtility.UrlEncode(field.Value)}"));
        return Post(url, Encoding.UTF8.GetBytes(form)).WithHeader(ContentType, "application/x-www-form-urlencoded");
    }

    /// <summary>A GET that a cache has answered: it is done, and sends nothing.</summary>
    public static WebCall Answered(string url, byte[] bytes)
    {
        var call = new WebCall("GET", url) { isSent = true, Status = (int)HttpStatusCode.OK, Bytes = bytes };
        call.End(WebOutcome.Success, error: null);
        return call;
    }

    /// <summary>Sets a header, in place of any of that name. It is sent exactly as it is given.</summary>
    public WebCall WithHeader(string name, string? value)
    {
        headers[name] = value ?? "";
        return this;
    }

    /// <summary>Starts it. The task ends when it is done and never fails; with an unusable address it is done on return.</summary>
    public Task<WebCall> Send()
    {
        if (Interlocked.Exchange(ref isSent, true))
            return completion.Task;

        if (!Uri.TryCreate(Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            End(WebOutcome.ConnectionError, "Malformed URL");
        else
            Start(address);
        return completion.Task;
    }

    /// <summary>For callers that would rather catch than look: <c>(await call.Send()).EnsureSuccess().Text</c>.</summary>
    /// <exception cref="WebCallException">It has ended in an error of either kind.</exception>
    public WebCall EnsureSuccess() => Error is null ? this : throw new WebCallException(Error);

    /// <summary>Gives it up; unless it is done already, it soon ends in a connection error.</summary>
    public void Abort() => abortion.Cancel();

    /// <summary>Aborts it. What has been received can still be read.</summary>
    public void Dispose() => Abort();

    internal static void AbortAll()
    {
        foreach (var call in InFlight.Keys)
            call.Abort();
    }

    void End(WebOutcome end, string? error)
    {
        (Error, progress) = (error, 1);
        outcome = end;
        completion.SetResult(this);
        InFlight.TryRemove(this, out _);
    }
}
