using Lumotrail.Foundation;
using static Lumotrail.Puzzle.CorvelConst;

namespace Lumotrail.Puzzle;

/// <summary>One square of the board, with the block on it and the shadow of a piece that is dragged over it.</summary>
public sealed partial class BoardTile : OVRecycler
{
    static readonly Color ShadowTint = Color.White.WithAlpha(0.5f);

    public required SceneObject tileBG { get; init; }

    /// <summary>The block.</summary>
    public required SpriteView tile { get; init; }

    public required SpriteView shadow { get; init; }

    public required Collider touchArea { get; init; }

    public int Index { get; set; }

    public BOARD_TYPE boardType { get; private set; }

    /// <summary>The piece type whose colour its block has, or last had.</summary>
    public int colorIndex { get; private set; }

    /// <summary>The colour that it shows now, which the line preview changes.</summary>
    public int matchedColorIndex { get; private set; }

    public bool hasBlock { get; private set; }

    /// <summary>A drag writes this onto every tile that it tries, so an empty tile can have it too.</summary>
    public bool hasStar { get; private set; }

    /// <inheritdoc cref="hasStar"/>
    public bool HasStar
    {
        get => hasStar;
        set => hasStar = value;
    }

    /// <summary>The cell that the last drag put over it.</summary>
    public BlockTile? OwnerBlock { get; set; }

    /// <summary>True while its star waits for the burst of a removed line to reach it.</summary>
    public bool IsAnimateOn { get; set; }

    public bool IsEnable => boardType == BOARD_TYPE.BASIC;

    public bool CanPlaceBlock => IsEnable && !hasBlock;

    public bool HasShadow => shadow.Object.IsActive;

    public void Init(int boardType) => Init(boardType, colorIndex: 0, hasBlock: false, hasStar: false);

    public void Init(int boardType, int colorIndex, bool hasBlock, bool hasStar)
    {
        (this.boardType, this.hasBlock, this.hasStar, IsAnimateOn) = ((BOARD_TYPE)boardType, hasBlock, hasStar, false);
        ShowBlock(colorIndex);
        HideShadow();
        HideHint();
        InitTiles();
        crashContainer.IsActive = false;
    }

    public void PlaceBlock(Block b)
    {
        hasBlock = true;
        ShowBlock(b.ColorIndex);
        PlayLanding();
    }

    /// <summary>Takes the block off. It stays in sight until it is faded out.</summary>
    public void RemoveBlock() => hasBlock = false;

    public void ShowShadow(Block b)
    {
        if (b.IsMagicBlock)
            tile.Alpha = 0;
        shadow.Sprite = b.IsMagicBlock ? GemSprites.Named(GemSprites.Crystal) : GemSprites.Of(b.ColorIndex, hasStar);
        shadow.Color = ShadowTint;
        shadow.Object.IsActive = true;
    }

    public void HideShadow()
    {
        shadow.Object.IsActive = false;
        tile.Color = Color.White;
    }

    public void HighlightBlock(int colorIndex)
    {
        matchedColorIndex = colorIndex;
        if (colorIndex != (int)BLOCK_TYPE.NONE)
            tile.Sprite = GemSprites.Of(colorIndex, hasStar);
    }

    public void ClearHighlightBlock() => HighlightBlock(colorIndex);

    /// <summary>Lifts it in front of the tutorial's backdrop.</summary>
    public void SetPositionForward() => Object.LocalPosition = Object.LocalPosition.WithZ(-1);

    public void SetPositionBack() => Object.LocalPosition = Object.LocalPosition.WithZ(0);

    void ShowBlock(int color)
    {
        StopFading();
        colorIndex = color;
        ClearHighlightBlock();
        tile.Color = Color.White;
        tile.Object.IsActive = hasBlock;
    }
}
