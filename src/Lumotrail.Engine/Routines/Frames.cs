namespace Lumotrail.Engine.Routines;

/// <summary>Tasks that end on the frame loop. Call these on the main thread; they stand still while the game is paused.</summary>
public static class Frames
{
    static Component Runner => field ??= World.Keep(new AwaitRunner().On("Awaits"));

    /// <summary>Ends in the next frame, or so many frames on.</summary>
    public static Task Next(int count = 1, CancellationToken cancel = default) => After(Wait.Frames(count), cancel);

    /// <summary>Ends after so much game time.</summary>
    public static Task Delay(double seconds, CancellationToken cancel = default) => After(Wait.Seconds(seconds), cancel);

    /// <summary>Ends after so much real time, whatever the time scale.</summary>
    public static Task RealDelay(double seconds, CancellationToken cancel = default) => After(Wait.RealSeconds(seconds), cancel);

    /// <summary>Ends as soon as the condition holds: at once if it does now.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancel = default) => After(Wait.Until(condition), cancel);

    /// <summary>Ends when a routine that had yielded <paramref name="wait"/> would go on, and fails where that would.</summary>
    public static Task After(Wait wait, CancellationToken cancel = default)
    {
        if (cancel.IsCancellationRequested)
            return Task.FromCanceled(cancel);

        var source = new TaskCompletionSource();
        var routine = Scheduler.Start(Runner, Steps(), onFailure: source.SetException);
        if (cancel.CanBeCanceled)
            Runner.Run(WatchForCancel());
        return source.Task;

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            if (!cancel.IsCancellationRequested)
                source.SetResult();
        }

        IEnumerator<Wait> WatchForCancel()
        {
            yield return Wait.Until(() => cancel.IsCancellationRequested || source.Task.IsCompleted);
            routine.Stop();
            source.TrySetCanceled(cancel);
        }
    }

    /// <summary>Lets a task run on unawaited. If it fails, that is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it knows.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    sealed class AwaitRunner : Component;
}
