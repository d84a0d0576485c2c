namespace Lumotrail.Foundation;

/// <summary>A history: a list that forgets its oldest element when an addition makes it too long.</summary>
public class CircularQuene<T>(int maxCount) : List<T>
{
    public int MaxCount { get; set; } = maxCount;

    public new void Add(T variable)
    {
        base.Add(variable);
        if (Count > MaxCount)
            RemoveAt(0);
    }

    /// <summary>Takes out the newest element.</summary>
    public T Pop()
    {
        var newest = this[^1];
        RemoveAt(Count - 1);
        return newest;
    }
}
