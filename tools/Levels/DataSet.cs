/*
 * Turns a hand-written JSON data set into the Root object that holds the game's level data. Parse
 * checks only the JSON's form; ToRoot checks sizes, weights, colours and piece names while it
 * encodes them, and throws a FormatException at the first that does not fit.
 */
using System.Text.Json;
using Data;

namespace Lumotrail.Tools.Levels;

/// <summary>A data set as a person writes it; content/levels/README.md explains the notation.</summary>
sealed record DataSet(string Key, int[][] Easy, int[][] Normal, int[][] Hard, string[] Board, string[] Turns)
{
    const int BoardSize = 8;
    const int HandSize = 3;
    const int TableRows = 3;
    const int SizeClasses = 5;
    const string Colours = "bgmoprv";

    /// <summary>
    /// A piece's position here is the number written for it, so reordering the list changes the
    /// encoded data.
    /// </summary>
    static readonly string[] PieceTypes =
    [
        "T1_1", "T2_1", "T2_2", "T3_1", "T3_2", "T3_3", "T3_4", "T4_1", "T4_2",
        "T4_3", "T4_4", "T4_5", "T4_6", "T4_7", "T5_1", "T5_2", "T5_3", "T9_1",
    ];

    /// <summary>
    /// Strict options refuse unknown, missing and repeated keys, and match case exactly, hence the
    /// naming policy.
    /// </summary>
    static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    public static DataSet Parse(string json) =>
        JsonSerializer.Deserialize<DataSet>(json, Format) ?? throw new FormatException("The file holds no data set.");

    public Root ToRoot() => new()
    {
        gameData = new GameData
        {
            key = Key,
            difficulty_easy = Table(Easy),
            difficulty_normal = Table(Normal),
            difficulty_hard = Table(Hard),
            board = Tiles(Board),
            blocks = [.. Turns.SelectMany(Hand)],
        },
    };

    static byte[][] Table(int[][] rows) => rows.Length == TableRows
        ? [.. rows.Select(Weights)]
        : throw new FormatException($"A table needs {TableRows} rows.");

    // With one class alone there may be just one shape to draw, and a hand is never three of a kind.
    static byte[] Weights(int[] row) => row.Length == SizeClasses && row.Sum() == 100 && row.Min() >= 0 && row.Max() < 100
        ? [.. row.Select(weight => (byte)weight)]
        : throw new FormatException($"[{string.Join(", ", row)}] is not {SizeClasses} weights below 100 that sum to 100.");

    /// <summary>
    /// The picture is written top row first but stored bottom row first, each row from left to
    /// right.
    /// </summary>
    static string[] Tiles(string[] picture) => picture.Length == BoardSize && picture.All(row => row.Length == BoardSize)
        ? [.. picture.Reverse().SelectMany(row => row.Select(Tile))]
        : throw new FormatException($"The board needs {BoardSize} rows of {BoardSize} tiles.");

    /// <summary>
    /// The colour's index and a flag for capitals: 'r' gives "010500" and 'R' gives "010501".
    /// </summary>
    static string Tile(char letter) => Colours.IndexOf(char.ToLowerInvariant(letter)) switch
    {
        >= 0 and var colour => $"01{colour:D2}{Flag(char.IsUpper(letter))}",
        _ when letter == '.' => "000000",
        _ => throw new FormatException($"'{letter}' is not a colour."),
    };

    /// <summary>
    /// Splits at every single space, so a doubled space counts as an extra piece and is refused.
    /// </summary>
    static IEnumerable<string> Hand(string turn) => turn.Split(' ') is { Length: HandSize } pieces
        ? pieces.Select(Piece)
        : throw new FormatException($"'{turn}' is not {HandSize} pieces.");

    /// <summary>
    /// A trailing star sets the flag: "T3_1*" becomes "0301".
    /// </summary>
    static string Piece(string name) => Array.IndexOf(PieceTypes, name.TrimEnd('*')) is >= 0 and var type
        ? $"{type:D2}{Flag(name.EndsWith('*'))}"
        : throw new FormatException($"'{name}' is not a piece.");

    static string Flag(bool isSet) => isSet ? "01" : "00";
}
