/*
 * Starts tweens that move or scale a scene object and returns them, so that callers can chain onto
 * them. All go through Settled, which completes what still runs on the object before its position
 * or scale is read; goals are thus worked out from where the last animation ends, not from a point
 * midway. The Slide helpers also accept a null object and then return null.
 */
using System.Diagnostics.CodeAnalysis;

namespace OVCommon;

public static partial class SceneObjectExt2
{
    const float Overshoot = 1.7f;
    const float BounceOvershoot = 10;
    const float PoppedScale = 2;

    /// <summary>
    /// Grows from the present scale to exactly 1, and activates the object when the tween starts.
    /// </summary>
    public static Tween Popup(this SceneObject go, float dur) => go.Settled().ScaleTo(1, dur).Eased(Ease.OutBack).OnStart(go.Activate);

    /// <summary>
    /// Ends at scale 0, from which Popup can grow it again. Without autoDestruct only the renderer
    /// is turned off.
    /// </summary>
    public static Tween Popout(this SceneObject go, float dur, bool autoDestruct) =>
        go.Settled().ScaleTo(0, dur).Eased(Ease.InQuad).OnComplete(() => go.Deactivate(autoDestruct));

    public static Tween PopupFadeOut(this SceneObject go, float dur, bool autoDestruct = false)
    {
        go.FadeOut(dur, autoDestruct);
        return go.Settled().ScaleTo(PoppedScale, dur);
    }

    public static Tween PopupFadeIn(this SceneObject go, float dur = 1)
    {
        go.FadeIn(dur);
        // Settled runs before LocalScale is read, so the goal is the finished scale: an object at
        // 1 starts at 2 and shrinks to 1.
        return go.Settled().ScaleTo(go.LocalScale, dur).From(new(PoppedScale));
    }

    /// <summary>Hops up and back in the world so many times; for ever when the count is negative.</summary>
    [return: NotNullIfNotNull(nameof(go))]
    public static Tween? Bounce(this SceneObject? go, float offsetY, int count, float period = 0.2f, object? tweenId = null) =>
        go?.Settled().FollowPath([go.Position, go.Position + new Vector3(0, offsetY, 0), go.Position], period)
            .Eased(Ease.OutBounce, BounceOvershoot).Looped(count).WithId(tweenId);

    extension(SceneObject? go)
    {
        /// <summary>Moves it by an offset in the world.</summary>
        public Tween? Slide(Vector3 offset, float dur, Ease ease = Ease.OutQuad, float easeParam = Overshoot) =>
            go?.Settled().MoveBy(offset, dur).Eased(ease, easeParam);

        public Tween? Slide2(Vector2 offset2, float dur, Ease ease = Ease.OutQuad, float easeParam = Overshoot) =>
            go.Slide(offset2.WithZ(0), dur, ease, easeParam);

        public Tween? SlideLocal(Vector3 offset, float dur, Ease ease = Ease.OutQuad, float easeParam = Overshoot) =>
            go?.Settled().MoveLocalBy(offset, dur).Eased(ease, easeParam);

        public Tween? SlideLocal2(Vector2 offset2, float dur, Ease ease = Ease.OutQuad, float easeParam = Overshoot) =>
            go.SlideLocal(offset2.WithZ(0), dur, ease, easeParam);

        /// <summary>Moves it to a local position.</summary>
        public Tween? SlideLocalAbs(Vector3 offset, float dur, Ease ease = Ease.OutQuad, float easeParam = Overshoot) =>
            go?.Settled().MoveLocalTo(offset, dur).Eased(ease, easeParam);

        // Settled comes before the read of LocalPosition, so y and z keep the values that an
        // earlier slide was heading for.
        public Tween? SlideXAbs(float xPos, float dur, Ease ease = Ease.OutQuad, float easeParam = Overshoot) =>
            go?.Settled().SlideLocalAbs(go.LocalPosition.WithX(xPos), dur, ease, easeParam);

        public Tween? SlideYAbs(float yPos, float dur, Ease ease = Ease.OutQuad, float easeParam = Overshoot) =>
            go?.Settled().SlideLocalAbs(go.LocalPosition.WithY(yPos), dur, ease, easeParam);

        // Here xPos is an offset: from a local x of 2, SlideX(3) ends at 5, while SlideXAbs(3)
        // ends at 3.
        public Tween? SlideX(float xPos, float dur, Ease ease = Ease.OutQuad, float easeParam = Overshoot) =>
            go.SlideLocal(new(xPos, 0, 0), dur, ease, easeParam);

        public Tween? SlideY(float yPos, float dur, Ease ease = Ease.OutQuad, float easeParam = Overshoot) =>
            go.SlideLocal(new(0, yPos, 0), dur, ease, easeParam);

        // SlideLocal has already set its default OutQuad, so this relies on the later Eased call
        // taking its place.
        public Tween? SlideXYElastic(float xPos, float yPos, float dur, float amplitude, float period) =>
            go.SlideLocal(new(xPos, yPos, 0), dur)?.Eased(Ease.OutElastic, amplitude, period);
    }
}
