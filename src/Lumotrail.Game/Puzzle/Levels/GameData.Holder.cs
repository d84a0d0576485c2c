using Lumotrail.Puzzle;
using ProtoBuf;

namespace Data;

// The level data also holds the player's record, since it names the key under which that is stored.
public sealed partial class GameData : ContextHolder<GameData.Record>
{
    /// <summary>The data set in use.</summary>
    public static GameData Current => DataContainer<Root>.Data.gameData;

    public override string? GetKey() => key;

    protected override void Repair(Record loaded)
    {
        RecordRepair.DropMalformedGame(loaded);
        RecordRepair.MendCounters(loaded);
        RecordRepair.MendScores(loaded);
    }

    // The wire format has no way to say "none" within a list, and the serializer would throw.
    [ProtoBeforeSerialization]
    internal void DropMissingElements()
    {
        (difficulty_easy, difficulty_normal, difficulty_hard) =
            (Present(difficulty_easy), Present(difficulty_normal), Present(difficulty_hard));
        (board, blocks) = (Present(board), Present(blocks));

        static TItem[]? Present<TItem>(TItem[]? items) => items?.OfType<TItem>().ToArray();
    }
}
