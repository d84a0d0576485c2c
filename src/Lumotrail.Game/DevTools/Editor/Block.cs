using Lumotrail.Foundation;
using Lumotrail.Puzzle;
using static Lumotrail.Puzzle.CorvelConst;

namespace ETemplate;

/// <summary>A piece of the editor's sequence.</summary>
public sealed class Block : OVRecycler, IClickListener
{
    readonly List<BlockTile> tiles = [];

    public event Action<Block>? OnMouseClickEvent;

    /// <summary>How many pieces have been generated.</summary>
    public static int drawCount { get; private set; }

    public required Template templateBlockTile { get; init; }

    /// <summary>Tells whether the piece carries a star, which its star cell does not.</summary>
    public required SceneObject starMark { get; init; }

    public BLOCK_TYPE Type { get; private set; } = BLOCK_TYPE.NONE;

    public bool HasStar { get; private set; }

    public int[,] Matrix { get; private set; } = new int[0, 0];

    public IReadOnlyList<BlockTile> Tiles => tiles;

    public int ColorIndex => (int)Type;

    public int TileCount => Matrix.Cast<int>().Count(cell => cell != 0);

    /// <summary>The cells of a type of piece: where each lies from the piece's middle, and whether it is the star cell.</summary>
    public static IEnumerable<(Vector2 Place, bool IsStar)> CellsOf(BLOCK_TYPE type)
    {
        var shape = BLOCK_SHAPES[(int)type];
        var middle = new Vector2(shape.GetLength(1) - 1, shape.GetLength(0) - 1) / 2;
        return from row in Enumerable.Range(0, shape.GetLength(0))
               from column in Enumerable.Range(0, shape.GetLength(1))
               where shape[row, column] != 0
               select ((new Vector2(column, row) - middle) * TILE_GAP, BLOCK_STAR[(int)type][row, column] == 1);
    }

    /// <summary>Gives it new cells. Any earlier ones are the caller's to destroy.</summary>
    public void GenerateBlockFromData(BLOCK_TYPE type, bool hasStar)
    {
        tiles.Clear();
        (Type, HasStar, Matrix, starMark.IsActive) = (type, hasStar, BLOCK_SHAPES[(int)type], hasStar);
        foreach (var (place, isStar) in CellsOf(type))
        {
            var cell = templateBlockTile.Spawn(Object).At(place.X, place.Y).Scaled(TILE_SCALE).Require<BlockTile>();
            (cell.Index, cell.HasStar) = (tiles.Count, isStar);
            cell.SetSprite(GemSprites.NameOf(ColorIndex, isStar));
            tiles.Add(cell);
        }

        drawCount++;
    }

    public void SetEnableChildCollider(bool isEnabled) => tiles.ForEach(cell => cell.Object.Require<Collider>().IsEnabled = isEnabled);

    public void DestroyBlockTiles()
    {
        tiles.ForEach(cell => cell.Object.DestroyNow());
        tiles.Clear();
    }

    /// <summary>Destroys the whole piece at once.</summary>
    public new void Destroy()
    {
        DestroyBlockTiles();
        Object.DestroyNow();
    }

    public void OnClick() => OnMouseClickEvent?.Invoke(this);
}
