using Data;
using Lumotrail.Foundation;
using OVCommon;
using VexModule.OVPool;
using static Lumotrail.Puzzle.CorvelConst;

namespace Lumotrail.Puzzle;

/// <summary>Deals and holds the hand. A saved game relies on the exact order of the seeded draws made here.</summary>
public sealed partial class BlockManager : Component
{
    public const int DEFAULT_BLOCK_COUNT = 3;

    const int AnyType = (int)BLOCK_TYPE.NONE;

    readonly List<Block> blocks = [];
    byte[][]? difficulty;

    /// <summary>The pieces in seat order. One that has been placed stays here, back in the pool, as an empty seat.</summary>
    public List<Block> Blocks => blocks;

    /// <summary>The pieces that are still to be placed.</summary>
    public IEnumerable<Block> BlocksInUse => blocks.Where(block => block.State == RECYCLE_STATE.OCCUPIED);

    public bool IsMagicBlockMode { get; set; }

    static int PlacedCount => GameData.Current.record.placedBlockCount;

    /// <summary>Deals the first hand of a game.</summary>
    public void GenerateBlocks() => GenerateList(GameData.Current.difficulty_normal);

    /// <inheritdoc cref="GenerateList(int[][])"/>
    public void GenerateBlocks(int[][] blockManagerState) => GenerateList(blockManagerState);

    /// <summary>Deals a hand straight onto the seats.</summary>
    public void GenerateList(byte[][]? difficulty)
    {
        IsMagicBlockMode = false;
        Deal(difficulty);
        AlignBlocks();
    }

    /// <summary>Seats a saved or scripted hand. Its pieces come back unturned, and draw their stars again.</summary>
    public void GenerateList(int[][] blockManagerState)
    {
        IsMagicBlockMode = false;
        ClearBlocks();
        foreach (var seat in blockManagerState)
            blocks.Add(seat[0] == (int)BLOCK_TYPE.NONE ? GetEmptyBlock() : GetBlock(seat[0], hasStar: false));
        AlignBlocks();
    }

    /// <summary>Deals the next hand, from the normal table when none is given, and slides it in.</summary>
    public Sequence UpdateList(byte[][]? difficulty)
    {
        Deal(difficulty);
        return AnimateAlignBlocks();
    }

    /// <summary>Builds a piece on the spawn seat; one of a drawn type unless a type is given.</summary>
    public Block GetBlock(int type = AnyType, bool hasStar = false)
    {
        var block = OVPool.GetItem<Block>("block", blockContainer)!.Turned(0);
        (block.Object.LocalPosition, block.Object.LocalScale) = (SpawnSeat, BLOCK_GEN_SIZE);
        block.GenerateBlock(type == AnyType ? GetRandomBlockType(GetRandomBlockTileCount()) : type, hasStar);
        block.SetEnableChildCollider(true);
        return block;
    }

    /// <summary>A piece that stands for an empty seat. The pool hands it to no other seat within this frame.</summary>
    public Block GetEmptyBlock()
    {
        var block = GetBlock();
        block.Abandon();
        return block;
    }

    public void ClearBlocks()
    {
        foreach (var block in blocks)
            block.Abandon();
        blocks.Clear();
    }

    /// <summary>Draws the last piece again for as long as the hand is three of a kind.</summary>
    public void ExceptSameBlock()
    {
        while (blocks is [var first, ..] && CountOf(first.Type) == DEFAULT_BLOCK_COUNT)
        {
            blocks[^1].Abandon();
            blocks[^1] = GetBlock();
        }
    }

    /// <summary>Draws the whole hand again for as long as it holds more than one big square.</summary>
    public void CheckValidateBlock()
    {
        while (CountOf(BLOCK_TYPE.T9_1) > 1)
            DrawHand();
    }

    /// <summary>Draws a size class.</summary>
    public int GetRandomBlockTileCount()
    {
        difficulty ??= GameData.Current.difficulty_normal ?? [];
        return Dealing.SizeClass(difficulty, PlacedCount, OVTool.Rand(0, Dealing.TotalWeight));
    }

    /// <summary>Draws a shape of a size class.</summary>
    public int GetRandomBlockType(int bd)
    {
        var shapes = Dealing.Shapes(bd, PlacedCount);
        return (int)shapes[OVTool.Rand(0, shapes.Length)];
    }

    /// <summary>Adds the next three pieces of the level data's authored sequence, last first.</summary>
    public void EditedBlocks()
    {
        foreach (var code in (GameData.Current.blocks ?? []).Skip(PlacedCount).Take(DEFAULT_BLOCK_COUNT).Reverse())
        {
            var piece = new AuthoredCode(code);
            blocks.Add(GetBlock(piece[0], hasStar: piece[1] == 1));
        }
    }

    public bool IsEditedBlock() => false;

    public void DisableVideoButton()
    {
        foreach (var block in BlocksInUse)
            block.IsEnabledVideoButton = false;
    }

    int CountOf(BLOCK_TYPE type) => blocks.Count(block => block.Type == type);

    void Deal(byte[][]? table)
    {
        difficulty = table;
        DrawHand();
        CheckValidateBlock();
    }

    void DrawHand()
    {
        ClearBlocks();
        while (blocks.Count < DEFAULT_BLOCK_COUNT)
            blocks.Add(GetBlock());
        ExceptSameBlock();
    }
}
