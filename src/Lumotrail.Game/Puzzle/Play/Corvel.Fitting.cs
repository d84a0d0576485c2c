namespace Lumotrail.Puzzle;

// Which pieces of the hand can still be played.
public sealed partial class Corvel
{
    const float StuckAlpha = 0.5f;
    const float OfferDelayAfterMove = 1;

    /// <summary>The number of places where a piece fits as it is turned now.</summary>
    public int CheckCanPlaceCurrentBlocksOnBoard(Block b) => board.PlacementsOf(b).Count();

    /// <summary>Counts the pieces that fit. It also dims the others, and shows the hint when one placement is left.</summary>
    public int GetPlaceableBlockCount()
    {
        var count = 0;
        List<ulong> placements = [];
        foreach (var piece in blockManager.BlocksInUse)
        {
            ulong[] own = [.. board.PlacementsOf(piece)];
            placements.AddRange(own);
            Shade(piece, isPlayable: own.Length > 0);
            if (own.Length == 0)
            {
                OfferMagicBlock(piece, OfferDelayAfterMove);
                continue;
            }

            count++;
            piece.IsEnabledVideoButton = false;
        }

        if (placements is [var last])
            ShowHintBlock(last);
        return count;
    }

    public bool IsEndGame(bool hasPlaceForBlock) => !hasPlaceForBlock && !(rotateHandler.IsPossibleRotate && GetPlaceableByRotate());

    /// <summary>True when a piece fits after some turn; the hint then shows where.</summary>
    public bool GetPlaceableByRotate()
    {
        foreach (var piece in blockManager.BlocksInUse)
        {
            // A full circle is made in any case, to leave the piece as it was.
            List<ulong> placements = [];
            for (var turn = 0; turn < (int)Block.ROTATION.COUNT; turn++)
            {
                piece.RotateMatrix();
                placements.AddRange(board.PlacementsOf(piece));
            }

            if (placements is [var first, ..])
            {
                ShowHintBlock(first);
                return true;
            }
        }

        return false;
    }

    static void Shade(Block piece, bool isPlayable) => piece.SetTilesColor(Color.White.WithAlpha(isPlayable ? 1 : StuckAlpha));

    bool IsInHand(Block piece) => blockManager.BlocksInUse.Contains(piece);

    void ShowHintBlock(ulong placement)
    {
        if (!tutorialManager.IsOn)
            board.ShowHintBlock([.. Fitting.IndicesOf(placement)]);
    }
}
