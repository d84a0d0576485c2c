using System.Globalization;
using static Lumotrail.Puzzle.CorvelConst;

namespace Lumotrail.Puzzle;

/// <summary>One prepared board of the tutorial, with the one piece that belongs in its gap.</summary>
/// <param name="Piece">What lies on the middle seat.</param>
/// <param name="Pause">The seconds for which the move before this step is left to be watched.</param>
/// <param name="Pointed">The index of the tile that the hand drags the piece to.</param>
/// <param name="Drawing">From the top: "-" is out of play, "." the gap, a number a block's colour and "*" its star.</param>
public sealed record TutorialStep(BLOCK_TYPE Piece, float Pause, int Pointed, string Drawing)
{
    public static readonly IReadOnlyList<TutorialStep> All =
    [
        new(BLOCK_TYPE.T1_1, Pause: 0, Pointed: 37, """
            -   -   -   -   -   -   -   -
            -   -   -   -   -   -   -   -
            -   -   -   -   -   -   -   -
            14  14  14  14  14  .   12  12
            -   -   -   -   -   -   -   -
            -   -   -   -   -   -   -   -
            -   -   -   -   -   -   -   -
            -   -   -   -   -   -   -   -
            """),
        new(BLOCK_TYPE.T2_1, Pause: 1.3f, Pointed: 30, """
            -   -   -   -   -   -   -   -
            -   -   -   -   -   -   -   -
            -   -   -   -   -   -   -   -
            0   0   0   0   0*  0   .   0
            9   9   9   9   9   9*  .   9*
            -   -   -   -   -   -   -   -
            -   -   -   -   -   -   -   -
            -   -   -   -   -   -   -   -
            """),
        new(BLOCK_TYPE.T3_2, Pause: 4.5f, Pointed: 28, """
            -   -   -   7   7   7   -   -
            -   -   -   11  11  7   -   -
            -   -   -   11  11  7   -   -
            -   -   -   2*  2*  2*  -   -
            -   -   -   .   .   .   -   -
            -   -   -   17  17  17  -   -
            -   -   -   17  17  17  -   -
            -   -   -   17  17  17  -   -
            """),
        new(BLOCK_TYPE.T3_3, Pause: 2.5f, Pointed: 27, """
            -   -   -   9   9   -   -   -
            -   -   -   9   9   -   -   -
            -   -   -   17  17  -   -   -
            9   9   17  .   3   3   9   9
            9   9   17  .   .   3   9   9
            -   -   -   17  17  -   -   -
            -   -   -   9   9   -   -   -
            -   -   -   9   9   -   -   -
            """),
    ];

    const string Gap = ".";

    /// <summary>The board, in the form of a saved game's.</summary>
    public int[][] BoardState => [.. Marks.Select(StateOf)];

    /// <summary>The hand, in the form of a saved game's.</summary>
    public int[][] HandState => [[(int)BLOCK_TYPE.NONE, 0], [(int)Piece, 0], [(int)BLOCK_TYPE.NONE, 0]];

    /// <summary>The indices of the gap's tiles, the lowest first.</summary>
    public int[] Targets => [.. Marks.Index().Where(tile => tile.Item == Gap).Select(tile => tile.Index)];

    IEnumerable<string> Marks =>
        Drawing.Split('\n').Reverse().SelectMany(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    static int[] StateOf(string mark) => mark switch
    {
        "-" => [(int)BOARD_TYPE.DISABLE, 0, 0, 0],
        Gap => [(int)BOARD_TYPE.BASIC, 0, 0, 0],
        _ => [(int)BOARD_TYPE.BASIC, int.Parse(mark.TrimEnd('*'), CultureInfo.InvariantCulture), 1, mark.EndsWith('*') ? 1 : 0],
    };
}
