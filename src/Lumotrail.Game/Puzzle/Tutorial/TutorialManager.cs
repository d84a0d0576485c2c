namespace Lumotrail.Puzzle;

/// <summary>Leads a new player through the prepared boards. Its object is active only while it does.</summary>
public sealed class TutorialManager : Component
{
    /// <summary>The stars that the gauge holds when the tutorial begins.</summary>
    public const int RotateGaugeCount = 0;

    /// <summary>The size of an outlined cell on a board of scale 1.</summary>
    public const float OutlinedCell = 1.25f;

    const int MiddleSeat = 1;
    const int StarsStep = 1, GaugeStep = 2, RotateStep = 3;
    const float LayoutTime = 0.1f;
    const float HandReturnTime = 0.5f;

    bool isFingerDown;
    Vector3 startPos, endPos;

    public required Board board { get; init; }

    public required BlockManager blockManager { get; init; }

    public required RotateHandler rotate { get; init; }

    /// <summary>The place of the rotate button.</summary>
    public required SceneObject rotateTr { get; init; }

    /// <summary>The veil over everything but the gap.</summary>
    public required SceneObject bg { get; init; }

    public required PointingHand hand { get; init; }

    /// <summary>The outline of each step's gap.</summary>
    public required DashBound[] dashBounds { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            if (!value)
                StopAnimation();
            SetActive(value);
        }
    }

    public int Step { get; private set; }

    /// <summary>How the board flies its stars: 0 as usual, 1 slowly, 2 one by one.</summary>
    public int SlowGainStar { get; private set; }

    public int[][] currentBoard => Current.BoardState;

    public int[][] currentBlocks => Current.HandState;

    /// <summary>The seconds from the move that ended the last step until this step's board is due.</summary>
    public float PauseBeforeStep => Current.Pause;

    TutorialStep Current => TutorialStep.All[Step];

    Block Piece => blockManager.Blocks[MiddleSeat];

    public void Setup()
    {
        (isFingerDown, Step, SlowGainStar, IsOn) = (false, 0, 1, true);
        Run(AnimateHand());
    }

    /// <summary>Goes on to the next step; false when there is none, and the tutorial is over.</summary>
    public bool Next()
    {
        StopAnimation();
        foreach (var index in Current.Targets)
            board.Tiles[index].SetPositionBack();

        if (++Step < TutorialStep.All.Count)
            Run(AnimateHand());
        else
            IsOn = false;
        return IsOn;
    }

    public void SetActive(bool active) => Object.IsActive = active;

    public void StopAnimation() => hand.StopAnimation();

    public void SetDashBoundsScale(float scale)
    {
        foreach (var outline in dashBounds)
            outline.blockScale = scale * OutlinedCell;
    }

    /// <summary>Outlines the gap of one step, or of none.</summary>
    public void SetDashBound(int index)
    {
        foreach (var (step, outline) in dashBounds.Index())
        {
            outline.Object.IsActive = step == index;
            if (step != index)
                continue;

            outline.SetBlockPositions(outline.points);
            var firstTile = board.Tiles[TutorialStep.All[step].Targets[0]];
            outline.Object.Position = firstTile.Object.Position.WithZ(outline.Object.Position.Z);
        }
    }

    protected override void OnEnable()
    {
        Block.OnMouseDownEvent += OnMouseDownEvent;
        Block.OnMouseUpEvent += OnMouseUpEvent;
        RotateHandler.OnRotateModeEvent += HandAnimationChange;
    }

    protected override void OnDisable()
    {
        Block.OnMouseDownEvent -= OnMouseDownEvent;
        Block.OnMouseUpEvent -= OnMouseUpEvent;
        RotateHandler.OnRotateModeEvent -= HandAnimationChange;
        Unschedule();
    }

    IEnumerator<Wait> AnimateHand()
    {
        if (Step == StarsStep)
            SlowGainStar = 2;

        // The veil stays while the first stars fly, so that the eye follows them to the gauge.
        bg.IsActive = Step is 0 or GaugeStep;
        hand.IsVisible = false;
        SetDashBound(-1);
        yield return Wait.Seconds(Current.Pause);
        yield return Wait.Seconds(LayoutTime);

        foreach (var index in Current.Targets)
            board.Tiles[index].SetPositionForward();
        SetDashBound(Step);
        (startPos, endPos) = (Piece.Object.Position, board.Tiles[Current.Pointed].Object.Position);
        bg.IsActive = hand.IsVisible = true;

        if (Step == GaugeStep)
            SlowGainStar = 0;
        if (Step == RotateStep)
            rotate.ActiveButton(true);
        HandAnimationChange();
    }

    /// <summary>Points at what is to be done next: the rotate button, the piece that needs a turn, or the way to the gap.</summary>
    void HandAnimationChange()
    {
        if (isFingerDown)
            return;

        if (Step == RotateStep && !rotate.IsRotateMode)
            hand.AnimateTouch(rotateTr.Position);
        else if (Step == RotateStep && !board.Fits(Piece))
            hand.AnimateTouch(startPos);
        else
            hand.StartAnimation(startPos, endPos);
    }

    void OnMouseDownEvent(Block block)
    {
        isFingerDown = true;
        StopAnimation();
    }

    void OnMouseUpEvent()
    {
        isFingerDown = false;
        Schedule(HandAnimationChange, HandReturnTime);
    }
}
