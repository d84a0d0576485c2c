namespace VexModule.Network;

public static partial class WebRequestHelper
{
    const string CANCELED = "canceled";
    const string TIME_OUT = "timeout";

    // A frame this long is a hitch or a pause, and no fault of the server.
    const double LongestCountedFrame = 0.5;

    static readonly HashSet<int> runningReqs = [], stopReqs = [];
    static int nextReqId = 1;

    public enum CustomError { None, Cancel, TimeOut }

    /// <summary>Ends a running request in the next frame.</summary>
    public static void StopRequest(int reqId)
    {
        if (runningReqs.Contains(reqId))
            stopReqs.Add(reqId);
    }

    public static void CancelAllRequest() => stopReqs.UnionWith(runningReqs);

    /// <summary>Sends a request, and waits until it is done, is stopped or has stood still for too long.</summary>
    public static async Task<WebResult<T>> WaitForRequest<T>(WebResult<T> result, float timeout, int reqId)
    {
        var call = result.www;
        runningReqs.Add(reqId);
        try
        {
            _ = call.Send();
            await Frames.After(Wait.For(Watch(call, timeout, reqId, result.progressCallback)));
            return result with
            {
                customError = stopReqs.Contains(reqId) ? CustomError.Cancel : call.IsDone ? CustomError.None : CustomError.TimeOut,
            };
        }
        finally
        {
            runningReqs.Remove(reqId);
            stopReqs.Remove(reqId);
            call.Abort();
        }
    }

    static IEnumerator<Wait> Watch(WebCall call, float timeout, int reqId, ProgressCallback? progressCallback)
    {
        var (timeOutAcc, prevDownloadProgress) = (0d, 0f);
        while (!call.IsDone && !stopReqs.Contains(reqId))
        {
            if (call.Progress is var progress && progress != prevDownloadProgress)
            {
                (timeOutAcc, prevDownloadProgress) = (0, progress);
                progressCallback?.Invoke(progress);
            }

            if (timeOutAcc > timeout)
                yield break;

            // The clock's own frame length is capped, so it cannot tell a hitch.
            var frameStart = Clock.RealTime;
            yield return Wait.NextFrame;
            if (Clock.RealTime - frameStart is var length and < LongestCountedFrame)
                timeOutAcc += length;
        }
    }

    static (WebRequestError error, TBody? body) Outcome<T, TBody>(WebResult<T> result, Func<WebCall, TBody?> read) where TBody : class =>
        result.customError switch
        {
            CustomError.Cancel => (new(isNetworkError: true, isHttpError: false, CANCELED), null),
            CustomError.TimeOut => (new(isNetworkError: true, isHttpError: false, TIME_OUT), null),
            _ => (new(result.www), read(result.www)),
        };

    /// <summary>A request, who is to hear of it, and why the wait for it ended early if it did.</summary>
    public readonly record struct WebResult<T>(
        WebCall www, T? callback = default, ProgressCallback? progressCallback = null, CustomError customError = CustomError.None);
}
