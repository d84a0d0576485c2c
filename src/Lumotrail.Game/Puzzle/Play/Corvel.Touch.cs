/*
 * Carries a press on a piece through to a placement, a tap or a return to its seat. The three
 * mouse handlers, subscribed to Block's events, share the selected piece, the mouse state, the
 * touch's start and the seat position. A drag lifts the piece and previews its target, and the
 * release goes to Drop if the state is DRAG, otherwise to Tap. Whatever cannot be placed goes back
 * through ResetSelectedBlock, which also serves a pause of the app.
 */
using VexModule.OVSound;
using Vivav;

namespace Lumotrail.Puzzle;

// A piece under the pointer: pressed, lifted, carried, and let go.
public sealed partial class Corvel
{
    /// <summary>Where a tap on a piece means something, a touch that has moved less than this is still one.</summary>
    public const float BLOCK_MOVE_MIN_DISTANCE = 0.3f;

    /// <summary>How far above the pointer a lifted piece is carried.</summary>
    public const float LiftHeight = 3.5f;

    const float LiftDepth = 3.2f;
    const float LiftTime = 0.2f;
    const float LiftedCellScale = 0.86f;
    const float ClickSlack = 0.05f;
    const float OfferDelayAfterReturn = 0.5f;

    Block? selectedBlock;
    MOUSE_STATE currentMouseState;
    Vector2 touchBeginPos;
    Vector3 selectedBlockOriginPos;

    public enum MOUSE_STATE { NONE, DOWN, DRAG, UP }

    Vector2 TouchPosition => cam.ScreenToWorld(Pointer.Position).XY;

    float TouchDistance => Vector2.Distance(touchBeginPos, TouchPosition);

    /// <summary>
    /// The height scales with the board: at a scale of 0.8 the piece hangs 3.5 * 0.8 = 2.8 above
    /// the pointer.
    /// </summary>
    public Vector3 GetSelectedBlockPickUpPos() =>
        new(TouchPosition + new Vector2(0, LiftHeight * boardScale.X), selectedBlockOriginPos.Z - LiftDepth);

    public Vector3 GetPickUpPosDiff(SceneObject obj) => GetSelectedBlockPickUpPos() - obj.Position;

    /// <summary>Returns the selected piece, if there is one, to its seat.</summary>
    public void ResetSelectedBlock()
    {
        if (selectedBlock is not { } piece)
            return;

        // Fits judges the piece only as it is turned now, so in rotate mode a stuck piece is
        // shaded but brings no offer.
        var isStuck = !blockManager.IsMagicBlockMode && !board.Fits(piece);
        Shade(piece, isPlayable: !isStuck);
        if (isStuck && !rotateHandler.IsRotateMode)
            OfferMagicBlock(piece, OfferDelayAfterReturn);

        SetDown(piece);
        piece.SnapTo(selectedBlockOriginPos.X, selectedBlockOriginPos.Y);
        AnimateSelectedBlockScale(CorvelConst.BLOCK_GEN_SIZE, LiftTime);
        SetEnableNonSelectedBlocksCollider(true);
        // Cleared only after the scale and collider helpers, which both read it.
        selectedBlock = null;

        board.HideAllShadows();
        board.UndoHighlightRemoveableLines();
        if (rotateHandler.IsRotateMode)
            rotateHandler.StartIndicator();
    }

    void OnMouseDownEvent(Block block)
    {
        rotateHandler.StopIndicator();
        touchBeginPos = TouchPosition;
        // A piece still selected keeps its seat position, which a second press in mid-carry would
        // otherwise overwrite.
        if (selectedBlock is null)
            (currentMouseState, selectedBlock, selectedBlockOriginPos) = (MOUSE_STATE.DOWN, block, block.Object.Position);
    }

    void OnMouseDragEvent()
    {
        if (selectedBlock is not { IsSnapping: false } piece)
            return;

        // Once grabbed, a piece follows the pointer even back to the start. Before that, in rotate
        // mode, a move of 0.2 waits and one of 0.3 lifts.
        var canBeTapped = !piece.IsGrabed && (rotateHandler.IsRotateMode || piece.IsEnabledVideoButton);
        if (canBeTapped && TouchDistance < BLOCK_MOVE_MIN_DISTANCE)
            return;

        piece.IsEnabledVideoButton = false;
        currentMouseState = MOUSE_STATE.DRAG;
        if (!piece.IsGrabed)
            Lift(piece);

        piece.Object.Position = GetSelectedBlockPickUpPos();
        ShowPreview(piece);
    }

    void OnMouseUpEvent()
    {
        // A pause may already have sent the piece back during the touch.
        if (selectedBlock is not { } piece)
            return;

        if (currentMouseState == MOUSE_STATE.DRAG)
            Drop(piece);
        else
            Tap(piece);
        // Set last, because the choice above needs the old state.
        currentMouseState = MOUSE_STATE.UP;
    }

    void Lift(Block piece)
    {
        OVSoundHelper.Play("rotate");
        AnimateSelectedBlockScale(Vector3.One, LiftTime);
        piece.SetEnableCollider(false);
        SetEnableNonSelectedBlocksCollider(false);
        piece.ActiveTilesDropShadow(true);
        CompleteAllBlocksAllTweens();
        piece.AnimateTileScale(LiftedCellScale);
        piece.IsGrabed = true;
    }

    static void SetDown(Block piece)
    {
        piece.IsGrabed = false;
        piece.ActiveTilesDropShadow(false);
        piece.AnimateTileScale(1);
    }

    void Drop(Block piece)
    {
        // Lifting alone carries a piece over the board's lowest row, where a mere click must not play it.
        var isMeant = APPopupManager.CurrentPopup is null && TouchDistance > ClickSlack;
        // The target list is reused by the next check, so the move gets its own copy.
        if (isMeant && !piece.IsRotating && CheckTargetBoardTile(piece) is { } targets)
            BeginMove(piece, [.. targets]);
        else
            ResetSelectedBlock();
        board.ClearHighlightMatchableLines();
    }

    void Tap(Block piece)
    {
        // A press that never became a drag has lifted nothing, so forgetting the piece is enough.
        selectedBlock = null;
        if (piece.IsEnabledVideoButton)
            OnClickVideoMagicBlock(piece);
        if (rotateHandler.IsRotateMode)
            piece.Rotate(OnTurned);
    }

    void OnTurned(Block piece)
    {
        Shade(piece, isPlayable: board.Fits(piece));
        // A new press during the turn keeps the indicator stopped.
        if (currentMouseState == MOUSE_STATE.UP && rotateHandler.IsRotateMode)
            rotateHandler.StartIndicator();
    }

    void AnimateSelectedBlockScale(Vector3 scale, float animatSec)
    {
        if (selectedBlock is not { } piece)
            return;

        // Finishes an earlier scaling under the same id, so that two never compete.
        Tween.CompleteAll(piece.InstanceId);
        piece.Object.ScaleTo(scale, animatSec).Eased(Ease.OutQuart).WithId(piece.InstanceId);
    }

    void CompleteAllBlocksAllTweens()
    {
        foreach (var piece in blockManager.Blocks)
        {
            Tween.CompleteAll(piece.InstanceId);
            Tween.CompleteAll(piece.Object.InstanceId);
        }
    }

    void SetEnableNonSelectedBlocksCollider(bool active)
    {
        if (blockManager.IsMagicBlockMode)
            return;

        foreach (var piece in blockManager.Blocks)
        {
            // With no piece selected this would switch all of them.
            if (piece != selectedBlock)
                piece.SetEnableCollider(active);
        }
    }
}
