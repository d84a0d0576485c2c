namespace Lumotrail.Puzzle;

/// <summary>The puzzle's constants: the geometry of tiles, and the shapes and colours of the pieces.</summary>
public static class CorvelConst
{
    public const float TILE_GAP = 1.3104f;
    public const float TILE_SCALE = 1.1508f;

    /// <summary>The chance in percent that a piece's star cell carries a star.</summary>
    public const int STAR_GEN_RATE = 50;

    /// <summary>The scale of a piece that rests in the hand.</summary>
    public static readonly Vector3 BLOCK_GEN_SIZE = new(0.336f);

    /// <summary>For each colour code of authored boards, a piece type of that colour.</summary>
    public static readonly int[] COLOR_INDEX = [12, 5, 0, 7, 3, 14, 1];

    // In the order of BLOCK_TYPE, each drawn from its top row down; * is the star cell.
    static readonly (string Color, string[] Rows)[] Pieces =
    [
        ("mint", ["#"]),
        ("violet", ["#", "#"]),
        ("violet", ["##"]),
        ("pink", ["#", "#", "#"]),
        ("pink", ["###"]),
        ("green", ["##", ".#"]),
        ("green", ["##", "#."]),
        ("orange", ["#", "#", "#", "*"]),
        ("orange", ["###*"]),
        ("violet", ["#..", "*##"]),
        ("orange", [".#.", "#*#"]),
        ("mint", ["#*", "##"]),
        ("blue", [".##", "#*."]),
        ("blue", ["#.", "#*", ".#"]),
        ("red", ["#", "#", "*", "#", "#"]),
        ("red", ["##*##"]),
        ("blue", ["##*", "..#", "..#"]),
        ("green", ["###", "#*#", "###"]),
    ];

    /// <summary>For each piece type, 1 at every [row, column] that has a cell. Row 0 is the bottom row.</summary>
    public static readonly int[][,] BLOCK_SHAPES = [.. Pieces.Select(piece => Grid(piece.Rows, cell => cell != '.'))];

    /// <summary>Like <see cref="BLOCK_SHAPES"/>, with 1 only at the cell that can carry a star.</summary>
    public static readonly int[][,] BLOCK_STAR = [.. Pieces.Select(piece => Grid(piece.Rows, cell => cell == '*'))];

    /// <summary>The colour name of each piece type. A colour index is thus a piece type.</summary>
    public static readonly string[] COLOR = [.. Pieces.Select(piece => piece.Color)];

    /// <summary>An empty tile is not shown, a disabled one is; only a basic one is playable.</summary>
    public enum BOARD_TYPE { EMPTY, BASIC, DISABLE }

    /// <summary>The digit after T is the number of cells.</summary>
    public enum BLOCK_TYPE
    {
        NONE = -1,
        T1_1,
        T2_1, T2_2,
        T3_1, T3_2, T3_3, T3_4,
        T4_1, T4_2, T4_3, T4_4, T4_5, T4_6, T4_7,
        T5_1, T5_2, T5_3,
        T9_1,
        COUNT,
    }

    /// <summary>The size classes from which pieces are dealt.</summary>
    public enum BLOCK_DIFFICULTY { L1, L2, L3, L4, L5, COUNT }

    static int[,] Grid(string[] rows, Func<char, bool> isSet)
    {
        var grid = new int[rows.Length, rows[0].Length];
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < rows[0].Length; column++)
                grid[row, column] = isSet(rows[^(row + 1)][column]) ? 1 : 0;
        }

        return grid;
    }
}
