/*
 * Runs one loop from construction until disposal. The loop waits for the platform's start, then in
 * each round for the interval and a valid server clock, and if the device is online takes rows
 * from the queue and starts their requests without awaiting them. Each request then settles its
 * own row: deleted when sent or out of tries, otherwise saved again as a failure for a later
 * batch. The set of open requests is shared by the loop, the immediate sends, the quit and the
 * disposal; it limits each batch and tells what to abort.
 */
using Lumotrail.Services;
using Lumotrail.Services.Device;
using VexModule.TimeUtility;
using VexPlatform.AnalyticsBase;
using VexPlatform.Diagnostics;

namespace VexPlatform.AnalyticsSkelp;

/// <summary>Sends the queued rows to the log service, one request each, in batches, and retries those that fail.</summary>
public sealed class FastlogDispatcher : IDisposable
{
    const int MaxTryCount = 5;
    const double TimeoutSeconds = 3;

    readonly string SkelpLogUrl;
    readonly LogQueue database;
    readonly FastlogDataBuilder dataBuilder;
    readonly CancellationTokenSource cancelTokenSrc = new();
    /// <summary>
    /// Immediate sends are entered here too, so they use up room that the next batch would have
    /// had.
    /// </summary>
    readonly HashSet<WebCall> requestSet = [];

    public FastlogDispatcher(string url, LogQueue database, FastlogDataBuilder dataBuilder, int interval, int requestCount)
    {
        (SkelpLogUrl, this.database, this.dataBuilder) = (url, database, dataBuilder);
        (Interval, RequestCountAtOnce) = (interval, requestCount);
        App.WantsToQuit += WantsToQuit;

        // Asking for the clock also starts it, and nothing else would.
        dataBuilder.IsValidServerTime = ServerTime.Instance.State == ServerTimeState.Valid;
        // The loop runs up to its first wait inside this call, so it comes last, when the fields
        // and the clock's state are set.
        Dispatch(cancelTokenSrc.Token).Forget();
    }

    /// <summary>The milliseconds of game time between batches; below 1 there is one in every frame.</summary>
    public int Interval { get; set; }

    /// <summary>
    /// Limits the requests in flight, not the size of a batch; at zero or below no batch is taken.
    /// </summary>
    public int RequestCountAtOnce { get; set; }

    internal static bool IsOnline => LocalServices.Device.Reachability != Reachability.None;

    public void SendLogImmediately(LogSchema log) => SendLogImmediatelyAsync(log).Forget();

    /// <summary>Sends a row now, and leaves its stored copy as it is.</summary>
    public async Task SendLogImmediatelyAsync(LogSchema log) => await Send(log, nameof(SendLogImmediatelyAsync));

    /// <summary>
    /// Cancelling comes before aborting, so a send that ends through the abort finds the token
    /// cancelled and leaves its row alone. The row stays marked as SENDING, and the queue makes it
    /// pending when it next opens the database.
    /// </summary>
    public void Dispose()
    {
        App.WantsToQuit -= WantsToQuit;
        cancelTokenSrc.Cancel();
        AbortRequests();
    }

    async Task Dispatch(CancellationToken cancel)
    {
        try
        {
            await Frames.Until(static () => FastlogDataBuilder.HasFinishedInit, cancel);
            Debugger.Verbose($"AnalyticsSkelpSender.Condition:: {FastlogDataBuilder.HasFinishedInit} {true}");
            while (true)
            {
                // Interval is read anew in each round, so a change counts from the next wait.
                // Dividing by 1000.0 keeps the fraction: 1500 gives 1.5 seconds.
                await (Interval < 1 ? Frames.Next(cancel: cancel) : Frames.Delay(Interval / 1000.0, cancel));
                // Checked after the wait, since the clock may have lost its valid state meanwhile
                // and the rows' dates are corrected by it.
                await Frames.Until(() => dataBuilder.IsValidServerTime, cancel);
                // Offline rounds take nothing, so they cost the rows none of their tries.
                if (IsOnline)
                    await RequestLogs(RequestCountAtOnce, cancel);
            }
        }
        catch (OperationCanceledException cancellation)
        {
            Debugger.Warning($"AnalyticsSkelpSender.FastlogDispatcher:: Stopped due to cancellation :{cancellation.Message}");
        }
    }

    // As many rows as may be in flight at once, less those that are.
    async Task RequestLogs(int maxRequestCount, CancellationToken cancel)
    {
        // With a limit of 10 and 7 requests open, 3 rows are taken.
        var count = maxRequestCount - requestSet.Count;
        if (count <= 0)
            return;

        // Take marks the rows as SENDING in the same transaction that reads them, so a later batch
        // cannot pick them up while they are in flight.
        var batch = await database.Take(count);
        cancel.ThrowIfCancellationRequested();
        foreach (var log in batch)
            SendAndDeleteLog(log).Forget();
    }

    async Task SendAndDeleteLog(LogSchema log)
    {
        var isSent = await Send(log, "CreateSkelpLogData");
        if (cancelTokenSrc.IsCancellationRequested)
            return;

        // TryCount holds the failures before this one. A new row starts at 0 and is saved with 1
        // to 5 after its first five failures; the sixth finds 5 and deletes it.
        if (isSent || log.TryCount >= MaxTryCount)
            database.Delete(log);
        else
            database.SaveToDatabase(log with { State = LogState.FAILURE, TryCount = log.TryCount + 1 });
    }

    /// <summary>
    /// A document without a row returns false with no request made, which SendAndDeleteLog counts
    /// as a failed try.
    /// </summary>
    async Task<bool> Send(LogSchema log, string origin)
    {
        if (FastlogDataBuilder.TryCreateSkelpLogLoadingData(log, out var row))
            return await SendLogInternal(row);

        Debugger.Error($"AnalyticsSkelpSender.{origin}:: Error - parsing logdata");
        return false;
    }

    async Task<bool> SendLogInternal(Dictionary<string, string> row)
    {
        try
        {
            var url = AnalyticsUtils.AddDict2Uri(SkelpLogUrl, row);
            Debugger.Verbose($"AnalyticsSkelpSender.SendLog::url: {url}");
            using var call = new WebCall("GET", url) { Timeout = TimeoutSeconds, SkipsReplyBody = true };
            requestSet.Add(call);
            await call.Send();
            // After AbortRequests has emptied the set, this removes nothing and does no harm.
            requestSet.Remove(call);

            var isSent = call.Outcome == WebOutcome.Success;
            var verdict = isSent ? "Complete url" : "Complete with error code response";
            Debugger.Verbose($"AnalyticsSkelpSender.SendLog:: {verdict}: {url}, err:{call.Error}, code:{call.Status}");
            return isSent;
        }
        catch (UriFormatException failure)
        {
            Debugger.Error($"AnalyticsSkelpSender.SendLog:: Exception {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// The answer is true in every case, so open requests are aborted rather than allowed to hold
    /// up the quit.
    /// </summary>
    bool WantsToQuit()
    {
        if (requestSet.Count > 0)
        {
            Debugger.Verbose("-------- AnalyticsSkelpSender :: WantsToQuit");
            Debugger.Verbose($"AnalyticsSkelpSender Abort count: {requestSet.Count}");
            AbortRequests();
        }

        return true;
    }

    void AbortRequests()
    {
        foreach (var call in requestSet)
            call.Abort();
        requestSet.Clear();
    }
}
