namespace VexModule.Utility;

/// <summary>Emptiness and shuffling of any sequence.</summary>
public static class CollectionExtension
{
    static Random? randomCache;

    public static Random RandomCache => randomCache ??= Dice.NewGenerator();

    public static bool IsEmpty<T>(this IEnumerable<T> collection) => !collection.Any();

    /// <summary>Lazy: every enumeration gives a new order.</summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> collection, Random? random = null)
    {
        var generator = random ?? RandomCache;
        return collection.OrderBy(_ => generator.Next());
    }
}
