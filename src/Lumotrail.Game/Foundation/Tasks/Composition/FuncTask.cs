namespace Tasks;

/// <summary>An action as a task.</summary>
public sealed class FuncTask(Action func) : ITask
{
    public event Action? onComplete;

    public bool isDone { get; private set; }

    public void Execute()
    {
        func();
        isDone = true;
        onComplete?.Invoke();
    }
}
