/*
 * Wraps the library's PriorityQueue, which releases the smallest priority first, and reverses the
 * comparison so that the greatest leaves first. Each element serves as its own priority.
 * Enumeration works on a sorted copy and takes nothing out.
 */
using System.Collections;

namespace VexModule.Utility;

/// <summary>A queue whose greatest element leaves first. Equal elements leave in no promised order.</summary>
public sealed class PriorityQueue<T> : IEnumerable<T>
{
    readonly PriorityQueue<T, T> heap;

    public PriorityQueue(IComparer<T>? comparer = null)
    {
        Comparision = comparer ?? Comparer<T>.Default;
        // The arguments are swapped: for 3 and 1 it compares 1 with 3, gets a negative result, and
        // so 3 leaves first.
        heap = new(Comparer<T>.Create((x, y) => Comparision.Compare(y, x)));
    }

    public PriorityQueue(Comparison<T> comparison) : this(Comparer<T>.Create(comparison)) { }

    public IComparer<T> Comparision { get; }

    public int Count => heap.Count;

    /// <summary>
    /// The heap places an element when it comes in, so what the comparer reads must not change
    /// while it is queued.
    /// </summary>
    public void Enqueue(T data) => heap.Enqueue(data, data);

    public T Dequeue() => heap.TryDequeue(out var greatest, out _) ? greatest : throw Empty();

    public T Peek() => heap.TryPeek(out var greatest, out _) ? greatest : throw Empty();

    /// <summary>A copy of the elements, the greatest first.</summary>
    public List<T> GetSortedList() => [.. heap.UnorderedItems.Select(item => item.Element).OrderDescending(Comparision)];

    public IEnumerator<T> GetEnumerator()
    {
        // The copy is made when the loop starts, so the queue may be changed inside it without
        // effect on the loop.
        foreach (var element in GetSortedList())
            yield return element;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    static IndexOutOfRangeException Empty() => new("The queue is empty.");
}
