using Lumotrail.Foundation;
using OVCommon;
using static Lumotrail.Puzzle.CorvelConst;

namespace Lumotrail.Puzzle;

/// <summary>A piece of the hand. It reports touches as static events, and the play controller moves it.</summary>
public sealed partial class Block : OVRecycler, IPressListener, IHoldListener
{
    const float SnapSeconds = 0.2f, SnapDepth = -3, CellScaleSeconds = 0.1f;

    readonly List<BlockTile> tiles = [];

    public static event Action<Block>? OnMouseDownEvent;

    public static event Action? OnMouseDragEvent;

    public static event Action? OnMouseUpEvent;

    public required Collider touchArea { get; init; }

    /// <summary>Its cells, row by row from the lower left of the unturned shape.</summary>
    public List<BlockTile> Tiles => tiles;

    public BLOCK_TYPE Type { get; private set; } = BLOCK_TYPE.NONE;

    public int ColorIndex => (int)Type;

    /// <summary>Its seat in the hand.</summary>
    public int Index { get; set; }

    public bool IsGrabed { get; set; }

    public bool IsSnapping { get; private set; }

    /// <summary>Builds its cells. A shape with a star cell costs one seeded draw, even when the star is forced.</summary>
    public void GenerateBlock(int type, bool hasStar)
    {
        tiles.Clear();
        (IsEnabledVideoButton, IsMagicBlock, IsGrabed) = (false, false, false);
        (Type, Rotation, Matrix) = ((BLOCK_TYPE)type, ROTATION.A0, BLOCK_SHAPES[type]);
        videoButton.LocalAngles = Vector3.Zero;

        for (var row = 0; row < Matrix.GetLength(0); row++)
        {
            for (var column = 0; column < Matrix.GetLength(1); column++)
            {
                if (Matrix[row, column] == 1)
                    AddCell(row, column, BLOCK_STAR[type][row, column] == 1 && (OVTool.Rand(0, 100) < STAR_GEN_RATE || hasStar));
            }
        }
    }

    /// <summary>Glides to a point of the world, where it can be touched again.</summary>
    public Tween SnapTo(float x, float y)
    {
        IsSnapping = true;
        return Object.MoveTo(new(x, y, SnapDepth), SnapSeconds).Eased(Ease.OutQuart).WithId(Object.InstanceId).OnComplete(() =>
        {
            IsSnapping = false;
            SetEnableChildCollider(true);
        });
    }

    public void AnimateTileScale(float scale)
    {
        foreach (var cell in tiles)
            cell.AnimateScale(TILE_SCALE * scale, CellScaleSeconds);
    }

    public void ActiveTilesDropShadow(bool active)
    {
        foreach (var cell in tiles)
            cell.ActiveDropShadow(active);
    }

    public void SetTilesColor(Color color)
    {
        foreach (var cell in tiles)
            cell.SetColor(color);
    }

    public void SetEnableCollider(bool enable) => touchArea.IsEnabled = enable;

    public void SetEnableChildCollider(bool enable)
    {
        foreach (var collider in Object.GetAllInTree<Collider>())
            collider.IsEnabled = enable;
    }

    /// <summary>Returns it to the pool with its cells. The hand does this again for its empty seats.</summary>
    public void Abandon()
    {
        IsEnabledVideoButton = false;
        StopAnimationIndicator();
        foreach (var cell in tiles)
            cell.Abandon();
        tiles.Clear();
        OVPool.Abandon(Object);
    }

    void IPressListener.OnPointerDown()
    {
        OnMouseDownEvent?.Invoke(this);
        glow.Object.IsActive = false;
    }

    void IHoldListener.OnPointerHeld() => OnMouseDragEvent?.Invoke();

    void IPressListener.OnPointerUp()
    {
        OnMouseUpEvent?.Invoke();
        glow.Object.IsActive = IsMagicBlock;
    }

    void AddCell(int row, int column, bool hasStar)
    {
        var fromCenter = new Vector2(column, row) - new Vector2(Matrix.GetLength(1) - 1, Matrix.GetLength(0) - 1) / 2;
        var cell = OVPool.GetItem<BlockTile>("blockTile", Object)!;
        cell.At(TILE_GAP * fromCenter.X, TILE_GAP * fromCenter.Y).Turned(0).Scaled(TILE_SCALE).Named($"Tile({column},{row})");
        cell.Init();
        cell.HasStar = hasStar;
        cell.SetSprite(GemSprites.NameOf(ColorIndex, hasStar));
        cell.SetColor(Color.White);
        tiles.Add(cell);
    }
}
