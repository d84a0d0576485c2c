namespace Lumotrail.Shell;

/// <summary>The single frame whose tile changes with every showing.</summary>
public sealed class CP_FrameRolling : CrossPromotionFrame
{
    public override void SetLocalScale(Vector3 scale) => RestAt(scale);
}
