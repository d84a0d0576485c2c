namespace Tasks;

/// <summary>A routine with the routines that it has yielded. Other waits than those, and downloads, are ignored.</summary>
sealed class RoutineStack(IEnumerator<Wait> routine, bool awaitsDownloads = true)
{
    readonly Stack<IEnumerator<Wait>> stack = new([routine]);

    public bool IsEmpty => stack.Count == 0;

    public void Step()
    {
        var top = stack.Peek();
        if (!top.MoveNext())
            stack.Pop();
        else if (top.Current.Steps is { } inner && inner != top)
            stack.Push(inner);
        else if (awaitsDownloads && top.Current.Task is { } download)
            stack.Push(WWWEnumerator(download));
    }

    static IEnumerator<Wait> WWWEnumerator(Task download)
    {
        while (!download.IsCompleted)
            yield return Wait.NextFrame;
    }
}
