using System.Collections.Concurrent;

namespace Lumotrail.Services;

/// <summary>
/// How a service answers: on the main thread, never in the frame of the question, in the order of asking, and also while a
/// system screen pauses the game. Delays are real seconds. Safe on any thread.
/// </summary>
public static class Answers
{
    static readonly ConcurrentQueue<Letter> Posted = [];

    public static void Post(Action action, double delay = 0) => Posted.Enqueue(new(action, Clock.Step, Clock.RealTime + delay));

    /// <summary>A task that ends with what the work returns or throws, once its turn has come.</summary>
    public static Task<T> Later<T>(Func<T> work, double delay = 0)
    {
        var source = new TaskCompletionSource<T>();
        Post(Finish, delay);
        return source.Task;

        void Finish()
        {
            try
            {
                source.SetResult(work());
            }
            catch (Exception failure)
            {
                source.TrySetException(failure);
            }
        }
    }

    /// <inheritdoc cref="Later{T}"/>
    public static Task Later(Action work, double delay = 0) => Later(() =>
    {
        work();
        return true;
    }, delay);

    internal static void Open() => SystemLayer.Add(new Courier().On("Answers").Object);

    readonly record struct Letter(Action Action, int Step, double DueAt);

    sealed class Courier : Component
    {
        readonly List<Letter> waiting = [];

        protected override void OnUpdate()
        {
            while (Posted.TryPeek(out var next) && next.Step < Clock.Step && Posted.TryDequeue(out next))
                waiting.Add(next);

            // One reading of the clock, so that no letter overtakes an earlier one with the same delay.
            var now = Clock.RealTime;
            for (var i = 0; i < waiting.Count; i++)
            {
                if (waiting[i].DueAt > now)
                    continue;

                var action = waiting[i].Action;
                waiting.RemoveAt(i--);
                Log.Guard(action);
            }
        }
    }
}
