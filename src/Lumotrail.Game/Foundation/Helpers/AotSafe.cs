using System.Collections;

namespace Orvane;

/// <summary>Walks a sequence whose type is not known until it is in hand.</summary>
public static class AotSafe
{
    public static void ForEach<T>(object? enumerable, Action<T> action)
    {
        if (enumerable is null)
            return;
        if (enumerable is not IEnumerable elements)
            throw new InvalidOperationException("Failed to get 'GetEnumberator()' method info from IEnumerable type");

        foreach (T element in elements)
            action(element);
    }
}
