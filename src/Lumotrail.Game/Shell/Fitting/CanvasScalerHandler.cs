namespace Lumotrail.Shell;

/// <summary>Makes the canvas on its object match whichever side of the screen keeps the whole layout in view.</summary>
public sealed class CanvasScalerHandler : Component
{
    const float MatchWidth = 0, MatchHeight = 1;

    public CanvasScale CS => field ??= Object.Require<CanvasScale>();

    protected override void OnWake() =>
        CS.Match = Display.Aspect > CS.ReferenceSize.X / CS.ReferenceSize.Y ? MatchHeight : MatchWidth;
}
