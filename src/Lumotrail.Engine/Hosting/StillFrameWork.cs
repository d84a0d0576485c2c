using System.Collections.Concurrent;

namespace Lumotrail.Engine.Hosting;

/// <summary>
/// Work that readies what later frames will need for the first time, run in order on a worker thread once a frame has had
/// nothing new to show while no scene loads: the game is then waiting for the player.
/// </summary>
public static class StillFrameWork
{
    static readonly ConcurrentQueue<Action> Requested = [];

    /// <summary>Queues work for the next still frame. Safe on any thread.</summary>
    public static void Add(Action work) => Requested.Enqueue(work);

    /// <summary>Called for each frame that shows nothing new. Costs nothing while no work is queued.</summary>
    internal static void OnStillFrame()
    {
        if (Requested.IsEmpty || World.IsLoading)
            return;

        List<Action> work = [];
        while (Requested.TryDequeue(out var next))
            work.Add(next);
        Start(work);
    }

    // Apart, since the closure would otherwise be made on entry to the method above, in every still frame.
    static void Start(List<Action> work) => Task.Run(() => work.ForEach(Log.Guard));
}
