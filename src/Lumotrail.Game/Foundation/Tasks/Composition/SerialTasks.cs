namespace Tasks;

/// <summary>Runs its routines one after another, a step a frame, and uses them up.</summary>
public sealed class SerialTasks : Tasks
{
    public event Action? onComplete;

    public override IEnumerator<Wait> GetEnumerator()
    {
        isRunning = true;
        Log.Info($"Serialized Tasks Started, number of tasks: {registeredTasks}");
        while (registeredEnumerators is [var first, ..])
        {
            foreach (var step in new SingleTask(first))
                yield return step;
            registeredEnumerators.RemoveAt(0);
        }

        isRunning = false;
        Log.Info("All Serialized Tasks Ended");
        onComplete?.Invoke();
    }
}
