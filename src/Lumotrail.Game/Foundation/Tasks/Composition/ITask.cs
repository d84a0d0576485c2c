namespace Tasks;

/// <summary>Work that is started once and says when it is over.</summary>
public interface ITask
{
    event Action? onComplete;

    bool isDone { get; }

    void Execute();
}
