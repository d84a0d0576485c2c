/*
 * Offers a stuck T9_1 piece a video button and, once the player has earned it, turns it into a
 * crystal. The path leads from OfferMagicBlock, through a delay and a second check, to
 * OnClickVideoMagicBlock, then by popup or rewarded video to GainRewardMagicBlock, and ends in
 * DropMagicBlock. Between those last two, blockManager.IsMagicBlockMode is on and the other pieces
 * and rotation are disabled, so whatever the one switches off the other must switch on again.
 */
using Lumotrail.Foundation;
using Lumotrail.Shell;
using Vivav;

namespace Lumotrail.Puzzle;

// The magic block: a big square that fits nowhere turns into a crystal, which empties whatever it is dropped on.
public sealed partial class Corvel
{
    const string MagicBlockUsesKey = "USE_MAGICBLOCK_COUNT";
    const string MagicBlockOfferedKey = "IS_SHOW_MAGICBLOCK_VIDEO";
    const int HandsBetweenMagicBlocks = 3;
    const int OffersThatExplain = 2;

    /// <summary>
    /// The hand in which a crystal was last dropped. It is 0 when a game is begun or loaded.
    /// </summary>
    int lastSetNumberUsedMagicBlock;
    HandManager? handManager;

    public bool IsPossibleVideo => RewardedVideo.IsReady;

    /// <summary>
    /// After a drop in hand 5 the next offer can come in hand 8; with no drop yet, the first can
    /// come in hand 3.
    /// </summary>
    public bool IsPossibleMagicBlock => IsPossibleVideo && HandInPlay - lastSetNumberUsedMagicBlock >= HandsBetweenMagicBlocks;

    /// <summary>
    /// Counts from 1. The integer division moves it on only when a whole hand has been placed.
    /// </summary>
    static int HandInPlay => SavedGame.Record.placedBlockCount / HandSize + 1;

    public void GainRewardMagicBlock(Block block)
    {
        rotateHandler.SetActiveRotateVideoButton(false);
        rotateHandler.SetEnableRotateButton(false);
        blockManager.IsMagicBlockMode = true;
        foreach (var piece in blockManager.BlocksInUse)
        {
            // Compared by type and not by identity, so each piece in the hand with the type of the
            // given block is turned.
            var isChosen = piece.Type == block.Type;
            Shade(piece, isPlayable: isChosen);
            if (isChosen)
            {
                piece.ChangeToMagicBlock();
                piece.IsMagicBlock = true;
            }
            else
            {
                piece.SetEnableCollider(false);
            }
        }

        // The count is 1 only after the first popup was accepted, as the click handler raises it
        // before it calls this method. Later crystals come without the tutorial.
        if (Preferences.GetInt(Block.MagicOfferCountKey) == 1)
            StartMagicBlockTutorial(block);
    }

    public void StopMagicBlockTutorial()
    {
        // Makes repeated calls harmless: a game's start and a crystal's drop both call this,
        // whether or not a tutorial is showing.
        if (handManager is null)
            return;

        handManager.StopAnimation();
        OVPool.Abandon(handManager.Object);
        handManager = null;
    }

    void OfferMagicBlock(Block piece, float delay)
    {
        if (piece.Type == CorvelConst.BLOCK_TYPE.T9_1 && IsPossibleMagicBlock)
            Run(CoShowMagicBlockVideoButton(piece, delay));
    }

    IEnumerator<Wait> CoShowMagicBlockVideoButton(Block block, float time)
    {
        yield return Wait.Seconds(time);

        // In the meantime it may even have been played, and been dealt again as another shape.
        var isStillStuck = IsInHand(block) && block.Type == CorvelConst.BLOCK_TYPE.T9_1 && !board.Fits(block);
        // The wait leaves time for a move, a rotation or another crystal, so what held when the
        // offer was made is checked again.
        if (!isStillStuck || IsOutOfMoves || rotateHandler.IsRotateMode || blockManager.IsMagicBlockMode || block == selectedBlock)
            yield break;

        // A piece still gliding back gets its button only when it has come to rest.
        yield return Wait.While(() => block.IsSnapping);
        block.IsEnabledVideoButton = true;
        Preferences.SetInt(MagicBlockOfferedKey, 1);
    }

    void OnClickVideoMagicBlock(Block block)
    {
        // A video that was ready when the button appeared may be gone by the time of the click.
        if (!IsPossibleVideo)
        {
            WithdrawMagicBlock(block);
            return;
        }

        if (board.StarAnimCount > 0 || IsOutOfMoves)
            return;

        Preferences.SetInt(MagicBlockUsesKey, Preferences.GetInt(MagicBlockUsesKey) + 1);
        var showCount = Preferences.GetInt(Block.MagicOfferCountKey);
        // Counts accepted popups. At 0 the popup leads to a free crystal, at 1 to a video, and
        // from 2 on the click goes straight to the video.
        if (showCount >= OffersThatExplain)
        {
            BuyMagicBlock(block);
            return;
        }

        APPopupManager.Show(nameof(MagicBlockPopup), cam, showCount, answer =>
        {
            if (answer is not true)
                return;

            Preferences.SetInt(Block.MagicOfferCountKey, showCount + 1);
            Preferences.Save();
            if (showCount == 0)
                GainRewardMagicBlock(block);
            else if (IsPossibleVideo)
                BuyMagicBlock(block);
            else
                WithdrawMagicBlock(block);
        });
    }

    void BuyMagicBlock(Block block) => RewardedVideo.Buy("magic_block", () => GainRewardMagicBlock(block));

    void WithdrawMagicBlock(Block block)
    {
        block.IsEnabledVideoButton = false;
        APPopupManager.Show(nameof(WarningPopup), cam);
    }

    void StartMagicBlockTutorial(Block crystal)
    {
        var window = board.GetMaxSquare3X3Tiles();
        // The middle index is the centre if the tiles come row by row: with nine of them, 9 / 2 =
        // 4.
        var (corner, centre) = (window[0].Object.Position, window[window.Count / 2].Object.Position);
        var overBoard = new Vector3(0, 0, -3);

        handManager = OVPool.GetItem<HandManager>("handManager")!;
        handManager.SetScale(boardScale);
        handManager.StartAnimation(crystal.Object.Position, centre);
        handManager.SetPositionBG(Object.Position + overBoard);
        handManager.SetPositionMask(centre + overBoard);
        handManager.SetPositionDashBound(corner.WithZ(-5));
    }

    void DropMagicBlock(Block crystal, List<BoardTile> targetTiles)
    {
        // Place calls this instead of filling the tiles, and looks for full lines afterwards.
        Boom();
        board.RemoveByMagicBlock(targetTiles);
        blockManager.IsMagicBlockMode = crystal.IsMagicBlock = false;
        SetEnableNonSelectedBlocksCollider(true);
        rotateHandler.SetEnableRotateButton(true);
        rotateHandler.ShowRotateVideoButton();
        // Place raises the placed count only after this, so a crystal that is the last piece of
        // hand 3 is still noted under 3, not 4.
        lastSetNumberUsedMagicBlock = HandInPlay;
        StopMagicBlockTutorial();
    }
}
