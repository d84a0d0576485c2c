namespace VexModule.CheatPad;

/// <summary>The gesture of holding the right mouse button.</summary>
public sealed class RightClickGestureDetector : BaseGestureDetector
{
    protected override bool HasGestureInput() => Pointer.Secondary.IsHeld;
}
