/*
 * Slides the top bar, the bottom bar with its cover and the hand between a shown and a hidden
 * place, and jolts the view. InitUIPosition records both places and so must run before the first
 * slide; ShowUI and HideUI then move the parts between them. Both keep their sequence in slide,
 * and while it plays, InitUIPosition and HoldTopBarInPlace leave the parts alone.
 * OnCompleteUpdateScale sets boardScale, which HideUI restores and ShowNewBest grows to.
 */
namespace Lumotrail.Puzzle;

// The bars, the hand and the board as they slide in and out, and the shake of the view.
public sealed partial class Corvel
{
    const float SlideTime = 0.5f;
    /// <summary>
    /// Counted from the start of the sequence: showing ends at 0.3 + 0.5 = 0.8 seconds, hiding at
    /// 0.2 + 0.3 = 0.5, together with the shrinking board.
    /// </summary>
    const float ShowDelay = 0.3f, HideDelay = 0.2f, HideTime = 0.3f;
    const float JoltTime = 0.8f, JoltStrength = 0.3f;

    /// <summary>
    /// Distances added to the resting places, not places themselves: a hand resting at y = -3
    /// leaves for -9.6.
    /// </summary>
    static readonly Vector3 TopBarExit = new(0, 360, 0), BottomBarExit = new(0, -420, 0), HandExit = new(0, -6.6f, 0);
    static readonly Vector3 Jolt = new(-0.15f, -0.5f, 0);

    Vector3 boardScale = Vector3.One;
    Vector3 topUIPosition, bottomUIPosition, blockManagerPosition;
    Vector3 topUIOutPosition, bottomUIOutPosition, blockManagerOutPosition;
    Sequence? slide;

    public required Box topUI { get; init; }

    public required SceneObject bottomUI { get; init; }

    /// <summary>Lies over <see cref="bottomUI"/>, and moves with it.</summary>
    public required SceneObject bottomUICover { get; init; }

    /// <summary>The parent of the hand's pieces.</summary>
    public required SceneObject blockContainer { get; init; }

    public required SceneObject gaugeEffectContainer { get; init; }

    public required SceneObject uiGaugeEffectAnchor { get; init; }

    public required SceneObject trophyRoot { get; init; }

    /// <summary>Marks a running game that has passed the best score.</summary>
    public required SceneObject newBestImage { get; init; }

    /// <summary>What is shaken together with the camera, and so seems to stand still.</summary>
    public required SceneObject[] shakeGroup { get; init; }

    (SceneObject Part, Vector3 Shown, Vector3 Hidden)[] SlidingParts =>
    [
        (topUI.Object, topUIPosition, topUIOutPosition),
        (bottomUI, bottomUIPosition, bottomUIOutPosition),
        (bottomUICover, bottomUIPosition, bottomUIOutPosition),
        (blockContainer, blockManagerPosition, blockManagerOutPosition),
    ];

    /// <summary>Notes where the bars and the hand rest, and where they slide out to.</summary>
    public void InitUIPosition()
    {
        // In mid-slide the parts are between their places, and reading them now would make such a
        // point their resting place.
        if (slide is { IsPlaying: true })
            return;

        // Cleared before the position is read, so that a leftover offset is not recorded as part
        // of the resting place.
        topUI.Offset = Vector2.Zero;
        (topUIPosition, topUIOutPosition) = (topUI.Object.LocalPosition, topUI.Object.LocalPosition + TopBarExit);
        (bottomUIPosition, bottomUIOutPosition) = (bottomUI.LocalPosition, bottomUI.LocalPosition + BottomBarExit);
        (blockManagerPosition, blockManagerOutPosition) = (blockContainer.LocalPosition, blockContainer.LocalPosition + HandExit);
    }

    public void ShowUI()
    {
        // Starts each part from its hidden place, wherever it stands now. The board is not among
        // the parts and has to be brought back separately.
        slide = Tween.Sequence();
        foreach (var (part, shown, hidden) in SlidingParts)
            slide.Insert(ShowDelay, part.MoveLocalTo(shown, SlideTime).From(hidden).Eased(Ease.OutBack));
    }

    public void HideUI()
    {
        // Turned off at once, so the tiles' colliders do not stay active on a shrinking board.
        board.BoardTileColliderSetActive(false);
        slide = Tween.Sequence().Append(board.Object.ScaleTo(0, SlideTime).Eased(Ease.InOutBack).OnComplete(() =>
        {
            // The size is restored only once the board is inactive: it does not flash up at full
            // size, and its next use does not begin at scale 0.
            board.Object.IsActive = false;
            board.Object.LocalScale = boardScale;
        }));
        foreach (var (part, _, hidden) in SlidingParts)
            slide.Insert(HideDelay, part.MoveLocalTo(hidden, HideTime).Eased(Ease.InOutBack));
    }

    public void ShowNewBest()
    {
        newBestImage.IsActive = true;
        // Takes the X scale for both axes, so the image keeps its proportions even if the board's
        // X and Y scales differ.
        newBestImage.ScaleTo(new Vector3(boardScale.X, boardScale.X, 1), SlideTime).From(Vector3.Zero).Eased(Ease.InOutBack);
    }

    public void Shake(SceneObject target)
    {
        foreach (var shaken in (ReadOnlySpan<SceneObject>)[target, .. shakeGroup])
        {
            // Ends an earlier jolt first. Otherwise the displaced position would be read as the
            // rest, and repeated shakes would make the object drift.
            Tween.CompleteAll(shaken);
            var rest = shaken.Position;
            shaken.MoveTo(rest, JoltTime).From(rest + Jolt).Eased(Ease.OutElastic, strength: JoltStrength);
        }
    }

    void HoldTopBarInPlace()
    {
        // A running slide moves the bar itself, so the offset is cleared only outside one.
        if (slide is not { IsPlaying: true } && topUI.Offset != Vector2.Zero)
            topUI.Offset = Vector2.Zero;
    }

    void OnCompleteUpdateScale(Vector3 scale)
    {
        // Kept in boardScale too, since the board's own scale passes through 0 while it is being
        // hidden.
        boardScale = blockContainer.LocalScale = trophyRoot.LocalScale = scale;
        board.Object.Position = new(0, 0, board.Object.Position.Z);
        blockContainer.LocalPosition = blockContainer.LocalPosition.WithY(0);
        tutorialManager.SetDashBoundsScale(scale.X);
        gaugeEffectContainer.Position = uiGaugeEffectAnchor.Position;
    }
}
