using System.Collections.Concurrent;

namespace Lumotrail.Engine.Storage;

/// <summary>Does the writing on a thread of its own, in order, so that no frame waits for the disk.</summary>
public static class DiskWriter
{
    static readonly BlockingCollection<Action> Jobs = [];
    static readonly Thread Worker = new(Work) { Name = "Disk writer", IsBackground = true };

    /// <summary>Queues a job. Safe on any thread; once the engine has stopped, the job is dropped.</summary>
    public static bool Post(Action job)
    {
        lock (Jobs)
            return !Jobs.IsAddingCompleted && Jobs.TryAdd(job);
    }

    /// <summary>Waits until everything queued so far is on the disk.</summary>
    public static void Flush()
    {
        using var done = new ManualResetEventSlim();
        if (Post(done.Set))
            done.Wait();
    }

    internal static void Start() => Worker.Start();

    internal static void Stop()
    {
        lock (Jobs)
            Jobs.CompleteAdding();
        if (Worker.IsAlive)
            Worker.Join();
    }

    static void Work()
    {
        foreach (var job in Jobs.GetConsumingEnumerable())
            Log.Guard(job);
    }
}
