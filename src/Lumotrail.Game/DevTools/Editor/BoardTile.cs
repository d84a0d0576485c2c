/*
 * Holds the state of one board cell and draws it. Init sets the state and the picture together,
 * and PlaceBlock goes through it to paint. Pointer input is only passed on as events, so the
 * listener decides what a stroke is.
 */
using Lumotrail.DevTools;
using Lumotrail.Foundation;
using Lumotrail.Puzzle;

namespace ETemplate;

/// <summary>A tile of the editor's board, which paint fills and clears in turn.</summary>
public sealed class BoardTile(SpriteView tile) : OVRecycler, IPressListener, IHoverListener
{
    static readonly Dictionary<TILE_COLOR, string> colorDic =
        Enum.GetValues<TILE_COLOR>().ToDictionary(color => color, color => $"{color}".ToLowerInvariant());

    public event Action<BoardTile>? OnMouseDownEvent, OnMouseEnterEvent, OnMouseUpEvent;

    public CorvelConst.BOARD_TYPE BoardType { get; private set; }

    /// <summary>The <see cref="TILE_COLOR"/> of the last paint, even if that cleared the tile.</summary>
    public int ColorIndex { get; private set; }

    public bool HasBlock { get; private set; }

    public bool HasStar { get; set; }

    /// <summary>
    /// BLUE with a star gives "star_blue", and without one "block_blue". The colour has to be a
    /// defined one, or the lookup throws.
    /// </summary>
    public static Sprite? SpriteOf(TILE_COLOR color, bool hasStar) => GemSprites.Named($"{(hasStar ? "star" : "block")}_{colorDic[color]}");

    public void Init(CorvelConst.BOARD_TYPE boardType, int colorIndex = 0, bool hasBlock = false, bool hasStar = false)
    {
        (BoardType, ColorIndex, HasBlock, HasStar) = (boardType, colorIndex, hasBlock, hasStar);
        tile.Sprite = SpriteOf((TILE_COLOR)colorIndex, hasStar);
        tile.Object.IsActive = hasBlock;
    }

    /// <summary>
    /// Only the fill is flipped, whatever the colours: red paint on a filled blue tile clears it,
    /// and a second pass fills it with red.
    /// </summary>
    public void PlaceBlock(ETileInfo info) => Init(BoardType, (int)info.color, !HasBlock, info.hasStar);

    public void OnPointerDown() => OnMouseDownEvent?.Invoke(this);

    public void OnPointerEnter() => OnMouseEnterEvent?.Invoke(this);

    public void OnPointerUp() => OnMouseUpEvent?.Invoke(this);

    public void OnPointerExit() { }
}
