/*
 * Finds an item's index, steps one place forward or back, and leaves the result past either end to
 * a fallback that each public method supplies.
 */
namespace VexModule.Utility;

/// <summary>The neighbours of an item's first occurrence in a list. An item that is not in it is an argument error.</summary>
public static class ListExtension
{
    public static T NextOf<T>(this IList<T> list, T item) =>
        Neighbour(list, item, +1, static () => throw new ArgumentException("마지막 아이템입니다."));

    /// <summary>
    /// For a value type the default can look like a real element, such as 0 in a list of int.
    /// </summary>
    public static T? NextOrDefault<T>(this IList<T> list, T item) => Neighbour(list, item, +1, static () => default!);

    public static T NextOrFirst<T>(this IList<T> list, T item) => Neighbour(list, item, +1, () => list[0]);

    public static T PrevOf<T>(this IList<T> list, T item) =>
        Neighbour(list, item, -1, static () => throw new ArgumentException("첫 번째 아이템입니다."));

    public static T? PrevOrDefault<T>(this IList<T> list, T item) => Neighbour(list, item, -1, static () => default!);

    public static T PrevOrLast<T>(this IList<T> list, T item) => Neighbour(list, item, -1, () => list[^1]);

    static T Neighbour<T>(IList<T> list, T item, int step, Func<T> beyondTheEnd)
    {
        var index = list.IndexOf(item);
        // Without this check, -1 plus a step of +1 would give index 0 and return the first
        // element.
        if (index < 0)
            throw new ArgumentException("포함된 아이템이 아닙니다.");

        // In a list of three, index 2 plus 1 is 3, outside 0 to 2, so the fallback runs.
        return (index + step).IsIn(0, list.Count - 1) ? list[index + step] : beyondTheEnd();
    }
}
