using System.Collections.Concurrent;

namespace VexModule.Utility;

/// <summary>A reserve of plain objects to use again. Safe on any thread.</summary>
public class SimplePool<T> : IPool where T : IPoolable, new()
{
    readonly ConcurrentBag<T> reserved = [];

    public SimplePool(int capacity = 0) => Reserve(capacity);

    /// <summary>Fills the reserve up to a size.</summary>
    public void Reserve(int capacity) => WarmUp(capacity - reserved.Count);

    /// <summary>Adds to the reserve, whatever it holds.</summary>
    public void WarmUp(int count)
    {
        for (var i = 0; i < count; i++)
            reserved.Add(Create());
    }

    public T Get() => reserved.TryTake(out var idle) ? Prepared(idle) : Create();

    /// <summary>Only for an object of this pool, and only once: neither is checked.</summary>
    public void Abandon(T used)
    {
        used.OnAbandoned();
        reserved.Add(used);
    }

    /// <summary>Ignores an object of another type.</summary>
    public void Abandon(object used)
    {
        if (used is T own)
            Abandon(own);
    }

    public void Clear() => reserved.Clear();

    protected virtual T Create() => Prepared(new());

    static T Prepared(T item)
    {
        item.OnPrepared();
        return item;
    }
}
