using System.Text.Json;
using System.Text.Json.Nodes;
using Data;
using Lumotrail.Puzzle;
using static Lumotrail.Puzzle.CorvelConst;

namespace Lumotrail.TestHost;

/// <summary>Installs that have been played before.</summary>
public static class SavedGames
{
    const string RecordKey = "GameData";
    const int Seats = BlockManager.DEFAULT_BLOCK_COUNT;

    static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    extension(Install install)
    {
        /// <summary>The player's record as it is on the disk.</summary>
        public GameData.Record Record => install.Preferences[RecordKey] is { } text
            ? JsonSerializer.Deserialize<GameData.Record>((string)text!, Fields)!
            : new();

        /// <summary>An install whose tutorial is behind it, and which starts a new game.</summary>
        public static Install PastTutorial() => new Install().WithTermsAgreed()
            .WithPreference("CURRENT_VERSION", App.Version)
            .WithRecord(record => (record.didClearedTutorial, record.playedCount) = (true, 0));

        /// <summary>An install that resumes a game.</summary>
        /// <param name="board">Rows down to the lowest, parted by "/" or line breaks: "#" a block, "*" a star, "." free.</param>
        /// <param name="hand">One piece for each seat; seats that are left out, or <c>NONE</c>, are empty.</param>
        /// <param name="score">The running score.</param>
        /// <param name="gauge">The stars in the rotate gauge.</param>
        /// <param name="hands">The hands that were played out before this one. A game that has seen no move has no stars.</param>
        public static Install WithSavedGame(string board, BLOCK_TYPE[] hand, int score = 0, int gauge = 0, int hands = 1) =>
            Install.PastTutorial().Resuming(board, hand, score, gauge, hands);

        /// <summary>Puts a saved game into an install that has been played already.</summary>
        public Install Resuming(string board, BLOCK_TYPE[] hand, int score = 0, int gauge = 0, int hands = 1) =>
            install.WithPreference("ROTATE_GAUGE_COUNT", gauge).WithRecord(record =>
            {
                record.boardState = BoardState(board);
                record.blockManagerState = [.. Enumerable.Range(0, Seats).Select(seat => SeatState(hand, seat))];
                record.placedBlockCount = hands * Seats + record.blockManagerState.Count(seat => seat[0] < 0);
                record.occupancyRate = 100 * record.boardState.Sum(tile => tile[2]) / record.boardState.Length;
                (record.currentScore, record.setNumber, record.playTime, record.lastSeed) = (score, hands + 1, 0, 1);
            });

        public Install WithRecord(Action<GameData.Record> change)
        {
            var record = install.Record;
            change(record);
            return install.WithPreference(RecordKey, JsonValue.Create(JsonSerializer.Serialize(record, Fields)));
        }
    }

    static int[] SeatState(BLOCK_TYPE[] hand, int seat) =>
        seat < hand.Length && hand[seat] != BLOCK_TYPE.NONE ? [(int)hand[seat], 0] : [-1, -1];

    static int[][] BoardState(string drawing)
    {
        var rows = drawing.Split(['/', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Reverse();
        var marks = string.Concat(rows.Select(row => row.PadRight(Board.width, '.'))).PadRight(Board.width * Board.height, '.');
        return [.. marks.Select((mark, index) => TileState(mark, COLOR_INDEX[index / 3 % COLOR_INDEX.Length]))];
    }

    static int[] TileState(char mark, int color) => [(int)BOARD_TYPE.BASIC, color, mark == '.' ? 0 : 1, mark == '*' ? 1 : 0];
}
