namespace Lumotrail.Puzzle;

// What lies under a carried piece. This runs in every frame of a drag.
public sealed partial class Corvel
{
    readonly List<BoardTile> prevTargetTiles = [];

    /// <summary>The tile under each cell of a lifted piece, good until the next call; null when it cannot be dropped there.</summary>
    public List<BoardTile>? CheckTargetBoardTile(Block b)
    {
        var firstCell = b.Tiles[0].Object.Position;
        var anchor = InTiles(firstCell - board.Tiles[0].Object.Position);

        prevTargetTiles.Clear();
        for (var i = 0; i < b.Tiles.Count; i++)
        {
            var cell = b.Tiles[i];
            if (TileAt(anchor + InTiles(cell.Object.Position - firstCell)) is not { } tile)
                return null;

            if (!blockManager.IsMagicBlockMode)
            {
                if (!tile.CanPlaceBlock)
                    return null;

                // This is how a placed cell keeps its star.
                (tile.HasStar, tile.OwnerBlock) = (cell.HasStar, cell);
            }

            prevTargetTiles.Add(tile);
        }

        return prevTargetTiles;
    }

    void ShowPreview(Block piece)
    {
        board.HideAllShadows();
        if (piece.IsRotating)
            return;

        if (CheckTargetBoardTile(piece) is { } targets)
        {
            foreach (var tile in targets)
                tile.ShowShadow(piece);
        }

        if (!blockManager.IsMagicBlockMode)
            board.SetHighlightRemoveableLines(piece);
    }

    /// <summary>An offset in the world, as the nearest whole numbers of tiles.</summary>
    Vector2 InTiles(Vector3 offset) => Vector2.Round(offset.XY / (CorvelConst.TILE_GAP * boardScale.X));

    BoardTile? TileAt(Vector2 place) =>
        new Rect(0, 0, board.Width, board.Height).Contains(place)
        && board.Tiles[(int)(place.X + place.Y * board.Width)] is { Object.IsActive: true } tile ? tile : null;
}
