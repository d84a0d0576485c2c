using Lumotrail.Puzzle;
using static Lumotrail.Puzzle.CorvelConst;

namespace Lumotrail.DevTools;

/// <summary>A cell of an authored board, as the level data holds it.</summary>
public readonly record struct CellCode(bool HasBlock, TILE_COLOR Color, bool HasStar)
{
    /// <summary>A cell that is missing or malformed is an empty one.</summary>
    public static CellCode Parse(string? digits) =>
        AuthoredCode.Of(digits, numbers: 3) is { } code && Enum.IsDefined((TILE_COLOR)code[1])
            ? new(code[0] == 1, (TILE_COLOR)code[1], code[2] == 1)
            : default;

    public override string ToString() => $"{(HasBlock ? 1 : 0):D2}{(int)Color:D2}{(HasBlock && HasStar ? 1 : 0):D2}";
}

/// <summary>A piece of an authored sequence, as the level data holds it.</summary>
public readonly record struct PieceCode(BLOCK_TYPE Type, bool HasStar)
{
    /// <summary>A piece that is missing or malformed is a single cell, so that the turns after it keep their pieces.</summary>
    public static PieceCode Parse(string? digits) =>
        AuthoredCode.Of(digits, numbers: 2) is { } code && code[0] < (int)BLOCK_TYPE.COUNT
            ? new((BLOCK_TYPE)code[0], code[1] == 1)
            : new(BLOCK_TYPE.T1_1, HasStar: false);

    public override string ToString() => $"{(int)Type:D2}{(HasStar ? 1 : 0):D2}";
}
