namespace Lumotrail.Engine.Storage;

/// <summary>Does the writing on a thread of its own, in order, so that no frame waits for the disk.</summary>
public static class DiskWriter
{
    static readonly DiskThread Worker = new("Disk writer");

    /// <summary>Queues a job. Safe on any thread; once the engine has stopped, the job is dropped.</summary>
    public static bool Post(Action job) => Worker.Post(job);

    /// <summary>Waits until everything queued so far is on the disk.</summary>
    public static void Flush() => Worker.Flush();

    // As the first disk thread to begin it is the last to stop, so what the others log at their end is still written.
    internal static void Start() => Worker.Post(static () => { });
}
