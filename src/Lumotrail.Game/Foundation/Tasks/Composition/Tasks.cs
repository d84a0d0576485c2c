namespace Tasks;

/// <summary>A list of routines that runs as one.</summary>
public abstract class Tasks : StepSequence
{
    public bool isRunning { get; protected set; }

    public int registeredTasks => registeredEnumerators.Count;

    protected List<IEnumerator<Wait>> registeredEnumerators { get; } = [];

    public void Add(ITask task)
    {
        ArgumentNullException.ThrowIfNull(task);
        Add(new EnumerableTask(task));
    }

    public void Add(IEnumerable<Wait> sequence)
    {
        ArgumentNullException.ThrowIfNull(sequence);
        if (sequence is Tasks { registeredTasks: 0 })
            Log.Error("Avoid to Register zero size tasks");
        Add(sequence.GetEnumerator());
    }

    public void Add(IEnumerator<Wait> routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        registeredEnumerators.Add(routine);
    }
}
