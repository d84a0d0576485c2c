namespace Lumotrail.Engine.Storage;

/// <summary>Does the writing on a thread of its own, in order, so that no frame waits for the disk.</summary>
public static class DiskWriter
{
    static readonly DiskThread Worker = new("Disk writer");

    // The number of the newest replacement queued for each file that one waits for.
    static readonly Dictionary<string, long> Newest = [];
    static long replacementsQueued;

    /// <summary>Queues a job. Safe on any thread; once the engine has stopped, the job is dropped.</summary>
    public static bool Post(Action job) => Worker.Post(job);

    /// <summary>
    /// Queues a job that replaces a file whole. One that has not begun when a newer one for the same file is queued is left
    /// out, as the newer one writes all that it would; the newer one keeps its place behind what was queued before it.
    /// </summary>
    public static bool PostReplacement(string file, Action job)
    {
        lock (Newest)
        {
            var number = ++replacementsQueued;
            if (!Worker.Post(() => ReplaceIfNewest(file, number, job)))
                return false;

            Newest[file] = number;
            return true;
        }
    }

    /// <summary>Waits until everything queued so far is on the disk.</summary>
    public static void Flush() => Worker.Flush();

    // As the first disk thread to begin it is the last to stop, so what the others log at their end is still written.
    internal static void Start() => Worker.Post(static () => { });

    static void ReplaceIfNewest(string file, long number, Action job)
    {
        lock (Newest)
        {
            if (Newest.GetValueOrDefault(file) != number)
                return;
            Newest.Remove(file);
        }

        job();
    }
}
