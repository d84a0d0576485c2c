namespace Tasks;

/// <summary>Runs its routines side by side: each frame, the next one in turn takes a step.</summary>
public sealed class ParallelTasks : Tasks
{
    public event Action? onComplete;

    public override IEnumerator<Wait> GetEnumerator()
    {
        isRunning = true;
        var listOfStacks = new Queue<RoutineStack>(
            registeredEnumerators.Select(routine => new RoutineStack(routine, awaitsDownloads: false)));
        registeredEnumerators.Clear();
        Log.Info($"Parallel Tasks Started, number of tasks: {listOfStacks.Count}");
        while (listOfStacks.TryDequeue(out var stack))
        {
            stack.Step();
            if (!stack.IsEmpty)
                listOfStacks.Enqueue(stack);
            yield return Wait.NextFrame;
        }

        Log.Info("All Parallel Tasks Ended");
        isRunning = false;
        onComplete?.Invoke();
    }
}
