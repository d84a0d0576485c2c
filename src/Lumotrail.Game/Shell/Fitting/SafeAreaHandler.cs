namespace Lumotrail.Shell;

/// <summary>Moves a piece of UI clear of the notch at the top or the bottom of the screen, once.</summary>
public sealed class SafeAreaHandler : Component
{
    bool isChecked;

    public enum INIT_TIMING { NONE, AWAKE, ONENABLE, START }

    public enum CHECK_DIRECTION { UPPER, LOWER }

    /// <summary>Whether to move by what the content overlaps, or by the whole inset.</summary>
    public enum CHECK_TYPE { CALCULATE, ADD }

    public INIT_TIMING initTiming { get; init; }

    public CHECK_DIRECTION checkDirection { get; init; }

    public CHECK_TYPE checkType { get; init; }

    public required SceneObject targetRoot { get; init; }

    public required Camera cam { get; init; }

    protected override void OnWake() => AdjustAt(INIT_TIMING.AWAKE);

    protected override void OnEnable() => AdjustAt(INIT_TIMING.ONENABLE);

    protected override void OnStart() => AdjustAt(INIT_TIMING.START);

    void AdjustAt(INIT_TIMING moment)
    {
        if (moment != initTiming || isChecked || Display.SafeArea.Height == Display.Height)
            return;

        targetRoot.Position += Vector3.UnitY * Gap(Display.SafeArea) / cam.PixelsPerUnit;
        isChecked = true;
    }

    float Gap(Rect safe) => (checkDirection, checkType) switch
    {
        (CHECK_DIRECTION.UPPER, CHECK_TYPE.ADD) => safe.Top - Display.Height,
        (CHECK_DIRECTION.UPPER, _) => Math.Min(safe.Top - Edges(rect => rect.Top).Max(), 0),
        (_, CHECK_TYPE.ADD) => safe.Bottom,
        _ => Math.Max(safe.Bottom - Edges(rect => rect.Bottom).Min(), 0),
    };

    IEnumerable<float> Edges(Func<Rect, float> edgeOf) =>
        targetRoot.GetAllInTree<Box>().Select(box => cam.WorldToScreen(box.Object.Position).Y + edgeOf(box.Rect)).Append(0);
}
