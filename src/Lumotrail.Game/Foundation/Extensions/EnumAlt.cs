namespace VexModule.Utility;

/// <summary>A member of an enumeration that others can add to. Its number is its identity; its name is only for show.</summary>
/// <typeparam name="T">The deriving class, which keeps one family apart from another.</typeparam>
public class EnumAlt<T>(int val, string name) : IComparable, IEquatable<EnumAlt<T>>, IEquatable<int>
{
    public readonly int val = val;
    public readonly string name = name;

    public static explicit operator int(EnumAlt<T> member) => member.val;

    public static explicit operator EnumAlt<T>(int val) => new(val, "");

    public static bool operator ==(EnumAlt<T> left, EnumAlt<T> right) => left.val == right.val;

    public static bool operator !=(EnumAlt<T> left, EnumAlt<T> right) => left.val != right.val;

    public static bool operator ==(EnumAlt<T> left, int right) => left.val == right;

    public static bool operator !=(EnumAlt<T> left, int right) => left.val != right;

    /// <exception cref="ArgumentException">It is neither of this family nor an int.</exception>
    public override bool Equals(object? obj) => val == ValueOf(obj);

    public bool Equals(EnumAlt<T>? other) => val == other?.val;

    public bool Equals(int other) => val == other;

    /// <inheritdoc cref="Equals(object)"/>
    public int CompareTo(object? obj) => val.CompareTo(ValueOf(obj));

    public override int GetHashCode() => val;

    public override string ToString() => name;

    static int ValueOf(object? obj) => obj switch
    {
        EnumAlt<T> member => member.val,
        int number => number,
        _ => throw new ArgumentException(),
    };
}
