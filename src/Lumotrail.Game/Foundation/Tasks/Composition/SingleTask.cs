namespace Tasks;

/// <summary>Runs one routine, and those that it yields, a step a frame.</summary>
public sealed class SingleTask(IEnumerator<Wait> routine) : StepSequence
{
    public event Action? onComplete;

    public override IEnumerator<Wait> GetEnumerator()
    {
        for (var stack = new RoutineStack(routine); !stack.IsEmpty;)
        {
            stack.Step();
            yield return Wait.NextFrame;
        }

        onComplete?.Invoke();
    }
}
