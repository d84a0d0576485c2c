/*
 * Builds the board's tiles from a plan of cell codes and paints them by pointer strokes. Pressing
 * a tile starts a stroke and paints that tile, each tile entered while it lasts is painted too,
 * and a release ends it. Both an empty board and a planned one are made by GenerateBoardFromData,
 * which adds to the list, so InitBoard has to clear an earlier board first.
 */
using Lumotrail.Presentation;
using Lumotrail.Puzzle;
using static Lumotrail.Puzzle.CorvelConst;
using BoardTile = ETemplate.BoardTile;

namespace Lumotrail.DevTools;

// The board, and the strokes that paint it.
public sealed partial class EditorSceneHandler
{
    readonly List<BoardTile> tiles = [];
    bool isMouseDown;

    public required Template templateBoardTile { get; init; }

    public required SceneObject boardContainer { get; init; }

    /// <summary>Takes every tile away.</summary>
    public void InitBoard()
    {
        tiles.ForEach(tile => tile.Object.DestroyNow());
        tiles.Clear();
        // The tiles that would have reported the release are gone, so the stroke is ended here.
        isMouseDown = false;
    }

    public void ResetBoard()
    {
        InitBoard();
        GenerateBoard(Board.width, Board.height);
    }

    void GenerateBoard(int width, int height) => GenerateBoardFromData(width, height, []);

    void GenerateBoardFromData(int width, int height, string[] plan)
    {
        // The plan runs row by row: at a width of 8, index 10 is column 2 of row 1. Cells past the
        // plan's end are empty.
        for (var index = 0; index < width * height; index++)
            tiles.Add(NewTile(index % width, index / width, CellCode.Parse(plan.ElementAtOrDefault(index))));
        AlignBoard();
    }

    BoardTile NewTile(int column, int row, CellCode cell)
    {
        var tile = templateBoardTile.Spawn(boardContainer).Require<BoardTile>()
            .Named($"Tile({column},{row})").At(TILE_GAP * column, TILE_GAP * row).Scaled(TILE_SCALE);
        tile.Init(BOARD_TYPE.BASIC, (int)cell.Color, cell.HasBlock, cell.HasStar);
        tile.OnMouseDownEvent += BeginStroke;
        tile.OnMouseEnterEvent += Paint;
        tile.OnMouseUpEvent += _ => isMouseDown = false;
        return tile;
    }

    /// <summary>
    /// Tiles are placed by their middles from 0 on, hence the extra gap. Eight tiles that fill a
    /// gap of 1 shift by -3.5. It measures the tiles, so they must exist already.
    /// </summary>
    void AlignBoard() => boardContainer.At((TILE_GAP - Scene.GetBound(boardContainer).Size.X) / 2, 0);

    void BeginStroke(BoardTile tile)
    {
        isMouseDown = true;
        Paint(tile);
    }

    void Paint(BoardTile tile)
    {
        if (isMouseDown)
            tile.PlaceBlock(new(tileColor, hasStar));
    }
}
