/*
 * Steps through the pieces by moving one turn at a time between three stacks, from next to current
 * to previous, or back again. The list of blocks holds the pieces of all three in authored order,
 * whichever turn is shown. A loaded plan and a fresh turn both enter through AppendTurns, and
 * AlignNext then brings a turn to the seats. Loading does not clear, so InitBlocks has to run
 * before another plan is loaded.
 */
using Lumotrail.Puzzle;
using Block = ETemplate.Block;

namespace Lumotrail.DevTools;

// The sequence of pieces. One turn is on the seats; those before it wait to the left of the screen, and the rest to the right.
public sealed partial class EditorSceneHandler
{
    const int PiecesPerTurn = 3;
    const float SlideTime = 0.2f;

    public static readonly IReadOnlyList<Vector3> seatPositions = [new(-2.2f, 0, 0), new(1.2f, 0, 0), new(4.6f, 0, 0)];

    static readonly Vector3 Passed = new(-10, 0, 0), Waiting = new(10, 0, 0);

    readonly List<Block> blocks = [];
    readonly Stack<Block> prevStack = [], currentStack = [], nextStack = [];
    int currentTurn;

    public required Template templateBlock { get; init; }

    public required SceneObject blockContainer { get; init; }

    public required Label textTurn { get; init; }

    /// <summary>Counted from 1, and 0 only while there is no piece: nothing lower than 1 can be set.</summary>
    public int CurrentTurn
    {
        get => currentTurn;
        set
        {
            if (value > 0)
                ShowTurn(value);
        }
    }

    /// <summary>Takes every piece away.</summary>
    public void InitBlocks()
    {
        blocks.ForEach(piece => piece.Destroy());
        blocks.Clear();
        prevStack.Clear();
        currentStack.Clear();
        nextStack.Clear();
        // Bypasses the property, which would ignore 0, and follows the clearing so that the label
        // reads "0/0".
        ShowTurn(0);
    }

    public void ResetBlocks() => InitBlocks();

    /// <summary>Shows the next turn, which after the last is a new one.</summary>
    public void NextBlocks()
    {
        if (nextStack.Count == 0)
            AppendTurns([.. Enumerable.Repeat(new PieceCode(selectedBlockType, hasStar), PiecesPerTurn)]);
        AlignNext();
    }

    public void PrevBlocks() => AlignPrevious();

    static void MoveTurn(Stack<Block> from, Stack<Block> to, Func<int, Vector3> placeOf)
    {
        // Popping reverses a turn and the next move reverses it back. A turn A, B, C therefore
        // takes its seats as C, B, A from either side.
        for (var seat = 0; seat < PiecesPerTurn && from.TryPop(out var piece); seat++)
        {
            to.Push(piece);
            piece.Object.MoveLocalTo(placeOf(seat), SlideTime).Eased(Ease.OutQuad);
        }
    }

    void GenerateBlocksFromData(string[] plan)
    {
        if (plan.Length == 0)
            return;

        // Rounds up to whole turns: 7 pieces make 3 turns, and the 2 missing codes parse as single
        // cells.
        var turns = (plan.Length + PiecesPerTurn - 1) / PiecesPerTurn;
        AppendTurns([.. Enumerable.Range(0, turns * PiecesPerTurn).Select(index => PieceCode.Parse(plan.ElementAtOrDefault(index)))]);
        AlignNext();
    }

    // The earliest turn ends up on top, and within each turn the last piece.
    void AppendTurns(PieceCode[] codes)
    {
        // Expects nextStack to be empty, since new pieces land on top of it. A to F are pushed as
        // D, E, F, A, B, C.
        var pieces = Array.ConvertAll(codes, code => GetBlock(code.Type, code.HasStar));
        blocks.AddRange(pieces);
        foreach (var piece in pieces.Chunk(PiecesPerTurn).Reverse().SelectMany(turn => turn))
            nextStack.Push(piece);
    }

    Block GetBlock(CorvelConst.BLOCK_TYPE type, bool withStar)
    {
        var piece = templateBlock.Spawn(blockContainer).Require<Block>();
        (piece.Object.LocalPosition, piece.Object.LocalScale) = (Waiting, CorvelConst.BLOCK_GEN_SIZE);
        // The choice is read at the click, not when the piece is made.
        piece.OnMouseClickEvent += clicked => Shape(clicked, selectedBlockType, hasStar);
        Shape(piece, type, withStar);
        return piece;

        static void Shape(Block piece, CorvelConst.BLOCK_TYPE type, bool withStar)
        {
            // Must come first, because generating forgets the old cells without destroying them.
            piece.DestroyBlockTiles();
            piece.GenerateBlockFromData(type, withStar);
            piece.SetEnableChildCollider(true);
        }
    }

    void AlignNext()
    {
        // Ends slides still under way, so that a quick second step starts from settled places.
        Tween.CompleteAll();
        CurrentTurn++;
        // The seats are emptied first, or two turns would mix in one stack.
        MoveTurn(currentStack, prevStack, _ => Passed);
        MoveTurn(nextStack, currentStack, seat => seatPositions[seat]);
    }

    void AlignPrevious()
    {
        Tween.CompleteAll();
        // On turn 1 the property ignores the 0, and the empty prevStack then leaves the pieces
        // seated.
        CurrentTurn--;
        if (prevStack.Count == 0)
            return;

        MoveTurn(currentStack, nextStack, _ => Waiting);
        MoveTurn(prevStack, currentStack, seat => seatPositions[seat]);
    }

    /// <summary>
    /// Pieces are added in threes, so the division is exact: turn 2 of 9 pieces reads "2/3".
    /// </summary>
    void ShowTurn(int turn) => (currentTurn, textTurn.Text) = (turn, $"{turn}/{blocks.Count / PiecesPerTurn}");
}
