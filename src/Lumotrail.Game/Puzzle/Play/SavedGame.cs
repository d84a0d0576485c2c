using Data;

namespace Lumotrail.Puzzle;

/// <summary>The short way to the player's record.</summary>
static class SavedGame
{
    public static GameData.Record Record => GameData.Current.record;

    /// <summary>Changes the record, and stores the whole of it.</summary>
    public static void Change(Action<GameData.Record> change)
    {
        change(Record);
        GameData.Current.SaveContext();
    }
}
