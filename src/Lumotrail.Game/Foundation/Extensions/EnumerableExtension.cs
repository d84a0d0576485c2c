namespace VexModule.Utility;

/// <summary>Joining, picking from, comparing and repeating sequences.</summary>
public static class EnumerableExtension
{
    public static string Join<T>(this IEnumerable<T> arr, string separator) => string.Join(separator, arr);

    public static string Join<T>(this IEnumerable<T> arr, char separator) => string.Join(separator, arr);

    public static T PickRandom<T>(this IEnumerable<T> arr) => Dice.Pick<T>([.. NotEmpty(arr)]);

    /// <summary>Up to <paramref name="count"/> of the elements, picked anew by every enumeration.</summary>
    public static IEnumerable<T> PickRandom<T>(this IEnumerable<T> arr, int count) => NotEmpty(arr).Shuffle().Take(count);

    public static T? PickRandomOrDefault<T>(this IEnumerable<T>? arr) => arr is null || arr.IsEmpty() ? default : arr.PickRandom();

    public static bool ContainsRange<T>(this IEnumerable<T> target, IEnumerable<T> other) => other.All(target.Contains);

    public static bool IsSubsetOf<T>(this IEnumerable<T> target, IEnumerable<T> other) => other.ContainsRange(target);

    /// <summary>Ends only when a pass over <paramref name="target"/> gives nothing.</summary>
    public static IEnumerable<T> RepeatInfinitely<T>(this IEnumerable<T> target)
    {
        bool gaveAny;
        do
        {
            gaveAny = false;
            foreach (var element in target)
            {
                gaveAny = true;
                yield return element;
            }
        }
        while (gaveAny);
    }

    public static IEnumerable<T> RepeatWhile<T>(this IEnumerable<T> target, Func<bool> continueValidator) =>
        target.RepeatInfinitely().TakeWhile(_ => continueValidator());

    public static IEnumerable<T> RepeatUntil<T>(this IEnumerable<T> target, Func<bool> continueValidator) =>
        target.RepeatInfinitely().TakeWhile(_ => !continueValidator());

    /// <summary>Throws on an empty sequence. No extension method, or every call to LINQ's namesake would be ambiguous.</summary>
    public static T MaxBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> keySelector) => source.OrderByDescending(keySelector).First();

    /// <inheritdoc cref="MaxBy"/>
    public static T MinBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> keySelector) => source.OrderBy(keySelector).First();

    public static void ForEach<T>(this IEnumerable<T> source, Action<T>? action)
    {
        foreach (var element in source)
            action?.Invoke(element);
    }

    static IEnumerable<T> NotEmpty<T>(IEnumerable<T>? arr) =>
        arr is null || arr.IsEmpty() ? throw new Exception("리스트가 null이거나 인자가 없습니다.") : arr;
}
