using static Lumotrail.Puzzle.CorvelConst;
using static Lumotrail.Puzzle.CorvelConst.BLOCK_TYPE;

namespace Lumotrail.Puzzle;

/// <summary>The rules by which a roll becomes a size class, and a size class a choice of shapes.</summary>
public static class Dealing
{
    public const int TotalWeight = 100;

    /// <summary>For each row of a difficulty table, the number of placed pieces from which it is used.</summary>
    static readonly int[] RowStarts = [0, 6, 45];

    /// <summary>For each size class its shapes, and the number of placed pieces that unlocks each.</summary>
    static readonly (BLOCK_TYPE Shape, int Unlock)[][] Classes =
    [
        [(T1_1, 0), (T2_1, 0), (T2_2, 0)],
        [(T3_1, 0), (T3_2, 0), (T3_3, 0), (T3_4, 0), (T4_1, 0), (T4_2, 0)],
        [(T5_2, 0), (T4_5, 6), (T4_3, 12), (T4_4, 18)],
        [(T9_1, 0), (T5_3, 6)],
        [(T5_1, 0), (T4_6, 45), (T4_7, 57)],
    ];

    /// <summary>The size class that a roll below <see cref="TotalWeight"/> picks.</summary>
    public static int SizeClass(byte[][] table, int placedCount, int roll)
    {
        var weights = table[RowStarts.Skip(1).Count(start => placedCount >= start)];
        for (int sizeClass = 0, sum = 0; sizeClass < weights.Length; sizeClass++)
        {
            if (roll < (sum += weights[sizeClass]))
                return sizeClass;
        }

        return (int)BLOCK_DIFFICULTY.COUNT;
    }

    /// <summary>The shapes of a size class that are unlocked. The count is -1 while no game runs.</summary>
    public static BLOCK_TYPE[] Shapes(int sizeClass, int placedCount) =>
    [
        .. from entry in Classes.ElementAtOrDefault(sizeClass) ?? []
           where entry.Unlock <= Math.Max(placedCount, 0)
           select entry.Shape,
    ];

    /// <summary>Why no hand could be dealt from a table; null when it is sound.</summary>
    public static string? FaultOf(byte[][]? table) => RowStarts
        .Select((start, row) => FaultOf(table?.ElementAtOrDefault(row), start) is { } fault ? $"row {row} {fault}" : null)
        .FirstOrDefault(fault => fault is not null);

    static string? FaultOf(byte[]? weights, int placedCount) => weights switch
    {
        null => "is missing",
        { Length: not (int)BLOCK_DIFFICULTY.COUNT } => $"has {weights.Length} weights, not {Classes.Length}",
        _ when weights.Sum(weight => weight) is not TotalWeight and var sum => $"sums to {sum}, not {TotalWeight}",

        // A hand is never three of a kind, so it would be drawn again for ever.
        _ when weights.Index().Sum(entry => entry.Item > 0 ? Shapes(entry.Index, placedCount).Length : 0) < 2 =>
            "allows only one shape",
        _ => null,
    };
}
