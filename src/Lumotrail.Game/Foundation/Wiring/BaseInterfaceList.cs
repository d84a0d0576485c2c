namespace VexPlatform.Core;

/// <summary>Implementations of an interface, visited in the order in which they were added. A visit must not change the list.</summary>
public class BaseInterfaceList<T>
{
    readonly List<T> list = [];

    public void Add(T newItem) => list.Add(newItem);

    public void Remove(T item) => list.Remove(item);

    protected void Traverse(Action<T> visit) => list.ForEach(visit);

    protected void Traverse<P1>(Action<T, P1> visit, P1 p1) => Traverse(item => visit(item, p1));

    protected void Traverse<P1, P2>(Action<T, P1, P2> visit, P1 p1, P2 p2) => Traverse(item => visit(item, p1, p2));
}
