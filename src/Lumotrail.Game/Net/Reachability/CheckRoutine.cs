/*
 * Polls a subclass's Check from a frame loop and turns the answers into a reachable or unreachable
 * status that tolerates a few failures. The constructor starts UpdateLoop, which asks IsCheckDue
 * frame by frame, waits for Check when one is due, and passes the answer to Count. Count and
 * IsCheckDue both go through Report, which calls back only when the status changes. StopUpdateLoop
 * ends the loop for good.
 */
using Lumotrail.Services;
using Lumotrail.Services.Device;

namespace VexModule.Network;

/// <summary>Keeps asking whether something can be reached, from the next frame on, and calls back when the answer changes.</summary>
public abstract class CheckRoutine
{
    protected const float CheckTimeout = 15;

    readonly byte maxTryCount;
    readonly float tryInterval, reachableInterval;
    readonly Action<bool>? callback;
    readonly CancellationTokenSource cancelTokenSrc = new();
    byte currTryCount;
    float intervalAcc;
    Status status;
    bool isStopped;

    protected CheckRoutine(byte maxTryCount, float tryInterval, float reachableInterval, int key, Action<bool>? callback)
    {
        (this.maxTryCount, this.tryInterval, this.reachableInterval) = (maxTryCount, tryInterval, reachableInterval);
        (this.key, this.callback) = (key, callback);
        Frames.After(Wait.For(UpdateLoop())).Forget();
    }

    public enum Status { None, Reachable, NotReachable }

    public int key { get; }

    protected static bool IsDeviceOnline => LocalServices.Device.Reachability != Reachability.None;

    /// <summary>It never calls back again, not even for a check in flight.</summary>
    public void StopUpdateLoop()
    {
        if (isStopped)
            return;

        // Set before the cancel, because the loop tests this flag before it reads the check's
        // result, and reading a cancelled one would throw. A second call has to return above,
        // since the source is disposed by then.
        isStopped = true;
        cancelTokenSrc.Cancel();
        cancelTokenSrc.Dispose();
    }

    /// <summary>
    /// An override should answer false instead of throwing: UpdateLoop rethrows its exception, and
    /// that ends the loop.
    /// </summary>
    protected abstract Task<bool> Check();

    IEnumerator<Wait> UpdateLoop()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (isStopped)
                yield break;
            if (!IsCheckDue())
                continue;

            var check = Check().WaitAsync(cancelTokenSrc.Token);
            while (!check.IsCompleted)
                yield return Wait.NextFrame;
            if (isStopped)
                yield break;

            Count(check.GetAwaiter().GetResult());
        }
    }

    bool IsCheckDue()
    {
        // The wait shrinks only while the device is online. It starts at 0, so the first online
        // frame is due at once.
        if (IsDeviceOnline)
            return (intervalAcc -= Clock.UnscaledDelta) <= 0;

        // Going offline checks again as soon as the device is back; already unreachable, the wait goes on where it was.
        if (status != Status.NotReachable)
        {
            intervalAcc = 0;
            Report(Status.NotReachable);
        }

        return false;
    }

    void Count(bool isReached)
    {
        // With a maxTryCount of 5, four failures in a row leave the status alone and the fifth
        // reports NotReachable. The byte can wrap from 255 to 0, but by then any limit has been
        // reached and reported.
        currTryCount = isReached ? default : unchecked((byte)(currTryCount + 1));
        intervalAcc = isReached ? reachableInterval : tryInterval;
        if (isReached)
            Report(Status.Reachable);
        else if (currTryCount >= maxTryCount)
            Report(Status.NotReachable);
    }

    void Report(Status next)
    {
        if (status == next)
            return;

        status = next;
        callback?.Invoke(next == Status.Reachable);
    }
}
