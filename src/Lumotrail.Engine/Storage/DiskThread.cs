using System.Collections.Concurrent;

namespace Lumotrail.Engine.Storage;

/// <summary>
/// A thread that does disk work in order, for work too slow to share the <see cref="DiskWriter"/>. It begins with its first
/// job. When the data folder closes it finishes what it was given, and then does the last job. Safe on any thread.
/// </summary>
public sealed class DiskThread(string name, Action? lastJob = null)
{
    static readonly ConcurrentStack<DiskThread> Running = [];
    static int awaitedCount;
    static volatile bool isClosed;

    readonly BlockingCollection<Action> jobs = [];
    Thread? worker;

    /// <summary>True while any task of <see cref="Run"/> has not ended.</summary>
    public static bool AreAnyAwaited => Volatile.Read(ref awaitedCount) > 0;

    /// <summary>Queues a job; once the thread has been stopped, the job is dropped.</summary>
    public bool Post(Action job)
    {
        lock (jobs)
        {
            if (jobs.IsAddingCompleted || (worker is null && isClosed))
                return false;

            worker ??= Start();
            return jobs.TryAdd(job);
        }
    }

    /// <summary>Queues a job, as a task that ends with what it returns or throws; cancelled when the job is dropped.</summary>
    public Task<T> Run<T>(Func<T> job)
    {
        var task = new Task<T>(job);
        Interlocked.Increment(ref awaitedCount);
        if (Post(Finish))
            return task;

        Interlocked.Decrement(ref awaitedCount);
        return Task.FromCanceled<T>(new(canceled: true));

        void Finish()
        {
            task.RunSynchronously();
            Interlocked.Decrement(ref awaitedCount);
        }
    }

    /// <summary>Waits until everything queued so far is done.</summary>
    public void Flush()
    {
        using var done = new ManualResetEventSlim();
        if (Post(done.Set))
            done.Wait();
    }

    /// <summary>Takes no more jobs, and waits for those that it has.</summary>
    public void Stop()
    {
        lock (jobs)
            jobs.CompleteAdding();
        worker?.Join();
    }

    // The newest first, since its jobs may still hand an older one something to write.
    internal static void StopAll()
    {
        while (Running.TryPop(out var thread))
            thread.Stop();
        isClosed = true;
    }

    Thread Start()
    {
        var thread = new Thread(Work) { Name = name, IsBackground = true };
        thread.Start();
        Running.Push(this);
        return thread;
    }

    void Work()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
            Log.Guard(job);
        Log.Guard(lastJob);
    }
}
