/*
 * Lets freshly decoded level data be refused, by throwing at the first difficulty table from which
 * no hand could be dealt.
 */
using Lumotrail.Puzzle;

namespace Data;

public sealed partial class Root : ISelfChecking
{
    void ISelfChecking.Check()
    {
        Check(nameof(gameData.difficulty_easy), gameData.difficulty_easy);
        Check(nameof(gameData.difficulty_normal), gameData.difficulty_normal);
        Check(nameof(gameData.difficulty_hard), gameData.difficulty_hard);
    }

    static void Check(string name, byte[][]? table)
    {
        // A null table is refused too, with the fault "row 0 is missing".
        if (Dealing.FaultOf(table) is { } fault)
            throw new InvalidDataException($"The level data is refused: {name} {fault}.");
    }
}
