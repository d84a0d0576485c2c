namespace Tasks;

/// <summary>Executes a task and waits until it is done.</summary>
public sealed class EnumerableTask(ITask task) : StepSequence
{
    public override IEnumerator<Wait> GetEnumerator()
    {
        task.Execute();
        while (!task.isDone)
            yield return Wait.NextFrame;
    }

    public override string? ToString() => task.ToString();
}
