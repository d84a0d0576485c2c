namespace VexModule.CheatPad;

/// <summary>The gesture of resting more than so many fingers on the screen.</summary>
public sealed class MultiTouchGestureDetector : BaseGestureDetector
{
    public int gestureTouchCount { get; init; } = 2;

    // The game follows one finger only.
    static int TouchCount => Pointer.Primary.IsHeld ? 1 : 0;

    protected override bool HasGestureInput() => TouchCount > gestureTouchCount;
}
