using System.Globalization;
using Lumotrail.Foundation;

namespace VexModule.Utility;

/// <summary>A stable hash, log decoration, and lists of indices written as text.</summary>
public static class StringExtension
{
    const ulong HashSeed = 5381;
    const ulong HashFactor = 33;

    /// <summary>The same in every run, unlike <see cref="string.GetHashCode()"/>.</summary>
    public static ulong Hash(this string str) => str.Aggregate(HashSeed, (hash, letter) => unchecked(hash * HashFactor + letter));

    /// <summary>The text as it is: the log shows no colour.</summary>
    public static string Color(this string str, DebugColor color) => str;

    public static string WrapLog(this string str, bool clearFixes = false)
    {
        var wrapped = GlobalLogWrapper.Prefix + str + GlobalLogWrapper.Postfix;
        if (clearFixes)
            GlobalLogWrapper.Reset();
        return wrapped;
    }

    /// <summary>The numbers of a list such as "1,3-5,8-". The bounds fill in open ends; a bad piece is logged and skipped.</summary>
    public static IEnumerable<int> QueryToIndices(this string query, int min = 0, int max = int.MaxValue - 1) =>
        query.Split(',', StringSplitOptions.RemoveEmptyEntries).SelectMany(piece => IndicesOf(piece, min, max));

    static IEnumerable<int> IndicesOf(string piece, int min, int max)
    {
        if (Number(piece) is { } single)
            return [single];
        if (piece.Split('-') is not [var left, var right])
            return Skip(piece, $"나눠진 부분이 하이픈으로 연결되어 있지 않습니다: {piece}");
        if ((left == "" ? min : Number(left)) is not { } start)
            return Skip(piece, $"하이픈 앞을 숫자로 변환할 수 없습니다: {piece} -> {left}");
        if ((right == "" ? max : Number(right)) is not { } end)
            return Skip(piece, $"하이픈 뒤를 숫자로 변환할 수 없습니다: {piece} -> {right}");

        return end < start ? Skip(piece, $"시작 숫자가 뒤 숫자보다 큽니다. {piece}") : Enumerable.Sequence(start, end, 1);
    }

    static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    static IEnumerable<int> Skip(string piece, string reason)
    {
        Log.Info(reason);
        Log.Info($"{piece}은 변환할 수 없습니다.");
        return [];
    }
}
