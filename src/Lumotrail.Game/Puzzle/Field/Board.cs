using Lumotrail.Foundation;
using static Lumotrail.Puzzle.CorvelConst;

namespace Lumotrail.Puzzle;

/// <summary>The play field: its tiles, their previews and their removal. It decides nothing about a move.</summary>
public sealed partial class Board : Component
{
    public const int width = 8;
    public const int height = 8;

    static readonly Vector3 FirstTilePosition = new(-(width - 1) / 2f * TILE_GAP + 0.04f, -2.95f, -0.2f);

    readonly List<BoardTile> tiles = [];

    public required Camera cam { get; init; }

    public required SceneObject boardContainer { get; init; }

    public int Width => width;

    public int Height => height;

    /// <summary>Row by row from the lower left: the tile in column x and row y has the index x + 8y.</summary>
    public List<BoardTile> Tiles => tiles;

    /// <summary>Builds an empty board, whose tiles stay unseen until <see cref="AnimateBoardInit"/> reveals them.</summary>
    public void GenerateBoard() => GenerateFresh(static tile =>
    {
        tile.Init((int)BOARD_TYPE.BASIC);
        tile.tileBG.IsActive = false;
    });

    /// <summary>Builds a saved or scripted board from one [boardType, colorIndex, hasBlock, hasStar] for each tile.</summary>
    public void GenerateBoard(int[][] boardState) => Generate(tile =>
    {
        var entry = boardState[tile.Index];
        tile.Init(entry[0], entry[1], hasBlock: entry[2] == 1, hasStar: entry[3] == 1);
        tile.Object.IsActive = tile.boardType != BOARD_TYPE.EMPTY;
    });

    /// <summary>Builds an authored board; see <see cref="Data.GameData.board"/>.</summary>
    public void GenerateBoardFromData(string[] boardState) => GenerateFresh(tile =>
    {
        var code = new AuthoredCode(boardState[tile.Index]);
        tile.Init((int)BOARD_TYPE.BASIC, COLOR_INDEX[code[1]], hasBlock: code[0] == 1, hasStar: code[2] == 1);
    });

    public void BoardTileColliderSetActive(bool enable)
    {
        foreach (var tile in tiles)
            tile.touchArea.IsEnabled = enable;
    }

    public void AbandonTiles()
    {
        // A removal, a sweep or a hint that went on would act on pooled tiles, or on those of the next board.
        StopRoutines();
        highlightTiles.Clear();
        foreach (var tile in tiles)
            OVPool.Abandon(tile.Object);
        tiles.Clear();
    }

    public void AlignBoard() => boardContainer.LocalPosition = FirstTilePosition;

    BoardTile TileAt(int x, int y) => tiles[x + width * y];

    // The end of a game hides the board and switches its colliders off.
    void GenerateFresh(Action<BoardTile> init)
    {
        Object.IsActive = true;
        BoardTileColliderSetActive(true);
        Generate(init);
    }

    void Generate(Action<BoardTile> init)
    {
        AbandonTiles();
        StarAnimCount = 0;
        for (var index = 0; index < width * height; index++)
        {
            var (y, x) = Math.DivRem(index, width);
            var tile = OVPool.GetItem<BoardTile>("boardTile", boardContainer)!;
            tile.At(TILE_GAP * x, TILE_GAP * y).Scaled(TILE_SCALE).Named($"Tile{index}({x},{y})").Index = index;
            init(tile);
            tiles.Add(tile);
        }

        AlignBoard();
    }
}
