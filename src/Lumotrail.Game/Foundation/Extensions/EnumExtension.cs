namespace VexModule.Utility;

/// <summary>Steps round the members of an enumeration in the order of their values.</summary>
public static class EnumExtension
{
    /// <summary>A value that is no member gives the first.</summary>
    public static T NextOrFirst<T>(this T src) where T : struct, Enum
    {
        var members = Enum.GetValues<T>();
        return members[(Array.IndexOf(members, src) + 1) % members.Length];
    }

    /// <exception cref="IndexOutOfRangeException">The value is no member.</exception>
    public static T PrevOrLast<T>(this T src) where T : struct, Enum
    {
        var members = Enum.GetValues<T>();
        var index = Array.IndexOf(members, src);
        return index == 0 ? members[^1] : members[index - 1];
    }
}
