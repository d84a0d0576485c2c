namespace Lumotrail.Engine.Maths;

/// <summary>Unseeded randomness, for what need not repeat: animation, jitter, identifiers. Safe on any thread.</summary>
public static class Dice
{
    static readonly Lock Gate = new();
    static Random source = new();

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value
    {
        get { lock (Gate) return source.NextSingle(); }
    }

    /// <summary>A number between the two, given in either order.</summary>
    public static float Between(float from, float to) => float.Lerp(from, to, Value);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Next(int min, int limit)
    {
        lock (Gate) return limit <= min ? min : source.Next(min, limit);
    }

    /// <summary>One of the items, each as likely as the others.</summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Next(0, items.Count)];

    /// <summary>A generator of its own, for code that takes one.</summary>
    public static Random NewGenerator() => new(Next(0, int.MaxValue));

    internal static void Load(int seed) => source = new(seed);
}
