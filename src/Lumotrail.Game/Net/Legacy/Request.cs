/*
 * Runs GET, PUT and form POST calls as frame coroutines that report to a callback, and the
 * PostAsync calls as tasks that return the body. Both paths pass through ConfigureRequest, which
 * sets the time-out and moves the headers gathered by SetHeader onto the call. Those headers sit
 * in one static dictionary, so they go to whichever request is configured next, and SetHeader must
 * come before the request it is meant for. The two paths treat an error status differently: the
 * callback path hands over the body, the task path throws.
 */
using System.Text;
using Lumotrail.Foundation;
using Orvane.Diagnostics;

namespace Orvane;

/// <summary>The platform core's older HTTP helper. A callback gets the body of any reply, and is not called when none came.</summary>
public static class Request
{
    public const int OV_REQUEST_TIMEOUT = 3;

    static readonly Dictionary<string, string> tempHeaders = [];

    /// <summary>Adds a header to the next request only.</summary>
    public static void SetHeader(string name, string value)
    {
        Debugger.Assert(!string.IsNullOrEmpty(name), "Request.SetHeader name instance is null or empty");
        Debugger.Assert(!string.IsNullOrEmpty(value), "Request.SetHeader value instance is null or empty");
        // Add throws on a name that is already waiting, so a name can be set once per request;
        // after ConfigureRequest has cleared the dictionary it can be set again.
        tempHeaders.Add(name, value);
    }

    public static void GET(string url, Action<string>? callback = null)
    {
        Debugger.Verbose("Request.Get url : " + url);
        TaskRunner.Instance.Run(WaitForRequest(WebCall.Get(url), "Request::GET success!", callback));
    }

    public static void PUT(string url, byte[] data, Action<string>? callback = null)
    {
        Debugger.Verbose("Request.Put url : " + url);
        Debugger.Verbose($"Request.Put data : {data}");
        TaskRunner.Instance.Run(WaitForRequestPut(url, "PUT", data, callback));
    }

    /// <summary>Sends a raw body with any verb.</summary>
    public static void PUT(string url, string method, byte[] data, Action<string>? callback = null)
    {
        Debugger.Verbose($"Request.Put({method}) url : {url}");
        Debugger.Verbose($"Request.Put({method}) data : {data}");
        TaskRunner.Instance.Run(WaitForRequestPut(url, method, data, callback));
    }

    public static void POST(string url, Dictionary<string, string> form, Action<string>? callback = null)
    {
        Debugger.Verbose("Request.Post url : " + url);
        Debugger.Verbose("Request.Post form: " + form);
        TaskRunner.Instance.Run(WaitForRequest(WebCall.PostForm(url, form), "Form upload complete!", callback));
    }

    /// <exception cref="WebCallException">No reply came, or one with an error status.</exception>
    public static Task<string> PostAsync(string url, Dictionary<string, string> form) =>
        WaitForRequestPostAsync(WebCall.PostForm(url, form));

    /// <summary>Posts a JSON text.</summary>
    /// <exception cref="WebCallException">No reply came, or one with an error status.</exception>
    public static Task<string> PostAsync(string url, string postData) =>
        WaitForRequestPostAsync(WebCall.Post(url, Encoding.UTF8.GetBytes(postData)).WithHeader("Content-Type", "application/json"));

    static WebCall ConfigureRequest(WebCall call)
    {
        call.Timeout = OV_REQUEST_TIMEOUT;
        foreach (var (name, value) in tempHeaders)
            call.WithHeader(name, value);
        tempHeaders.Clear();
        return call;
    }

    static IEnumerator<Wait> WaitForRequestPut(string url, string method, byte[] data, Action<string>? callback) =>
        WaitForRequest(new(method, url) { Body = data }, "Request::PUT success!", callback);

    /// <summary>
    /// As an iterator this does nothing until it is first advanced, so the waiting headers are
    /// taken at that first step.
    /// </summary>
    static IEnumerator<Wait> WaitForRequest(WebCall request, string successLine, Action<string>? callback)
    {
        using var call = ConfigureRequest(request);
        yield return call.Send();
        // Only a missing reply stops here. A 404 is not a connection error, so its body still
        // reaches the callback, after the success line has been logged.
        if (call.Outcome == WebOutcome.ConnectionError)
        {
            Debugger.Error(call.Error);
            yield break;
        }

        Debugger.Verbose(successLine);
        callback?.Invoke(call.Text);
    }

    /// <summary>
    /// The part before the first await runs inside the caller's PostAsync call, so the headers are
    /// already taken when the task is returned.
    /// </summary>
    static async Task<string> WaitForRequestPostAsync(WebCall request)
    {
        Debugger.Verbose("Request.PostAsync url : " + request.Url);
        using var call = ConfigureRequest(request);
        Log.Info("<color=red>send</color>");
        (await call.Send()).EnsureSuccess();
        Log.Info("<color=red>sended</color>");
        return call.Text;
    }
}
