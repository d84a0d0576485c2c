namespace Lumotrail.Shell;

public sealed partial class CrossPromotionManager
{
    const string NextAnimatorKey = "nextAnimatorIdx";
    const float ShareOfRollingFrame = 0.85f;

    int curAnimatorIdx, nextAnimatorIdx;

    public required CP_FrameRolling frame_rolling { get; init; }

    public void SetRollingLocalPosition(Vector3 position) => frame_rolling.At(position.X, position.Y, position.Z);

    /// <summary>Places the single frame in the view, counted from its lower left corner.</summary>
    public void SetRollingPositionByPercent(float percentX, float percentY) =>
        SetRollingLocalPosition(canvas.Object.Require<Box>().Rect.PointAt(new Vector2(percentX, percentY) / 100).WithZ(0));

    void ShowRolling()
    {
        // The stored index may be of a longer list, or no index at all.
        curAnimatorIdx = (nextAnimatorIdx % ShownCount + ShownCount) % ShownCount;
        nextAnimatorIdx = (curAnimatorIdx + 1) % ShownCount;
        Preferences.SetInt(NextAnimatorKey, nextAnimatorIdx);
        Preferences.Save();

        frame_rolling.SetLocalScale(frame_rolling.Object.LocalScale);
        Fill(frame_rolling, animatorList[curAnimatorIdx], frame_rolling.rect.Size.X * ShareOfRollingFrame / CrossPromotion.Width);
    }
}
