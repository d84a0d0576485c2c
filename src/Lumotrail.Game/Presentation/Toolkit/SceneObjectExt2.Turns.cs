/*
 * Turns scene objects by tweens, in degrees. The Round helpers share Spin, which keeps the speed
 * even and sets the loops; the shakes share SpringBack, which starts at a given angle and swings
 * back to the present one. PopRotate joins scaling and a turn into one sequence.
 */
namespace OVCommon;

public static partial class SceneObjectExt2
{
    const float FullTurn = 360;
    const float ShakeAmplitude = 0.1f, ShakePeriod = 0.15f;

    /// <summary>Spins it evenly to so many whole turns.</summary>
    public static Tween Round(this SceneObject go, float count, float dur, bool clockwise = true) =>
        Spin(go.Settled().TurnTo(new(0, 0, (clockwise ? -FullTurn : FullTurn) * count), dur), dur);

    public static Tween RoundX(this SceneObject go, float angle, float dur, bool clockwise = true) =>
        Spin(go.Settled().TurnBy(new(angle, 0, 0), dur), dur);

    public static Tween RoundY(this SceneObject go, float angle, float dur, bool clockwise = true) =>
        Spin(go.Settled().TurnBy(new(0, angle, 0), dur), dur);

    /// <summary>Lets it spring back from an angle.</summary>
    public static Tween ShakeRot(this SceneObject go, float dur, float angle) => SpringBack(go.Settled(), new(0, 0, angle), dur);

    /// <summary>Lets it spring back from a tilt about x and y.</summary>
    public static Tween Shake(this SceneObject go, float dur, Vector2 offset) =>
        SpringBack(go.Settled(), go.LocalAngles + offset.WithZ(0), dur);

    public static Tween Rotate(this SceneObject go, float eulerZ, float dur) => go.Settled().TurnBy(new(0, 0, eulerZ), dur);

    public static Tween RotateY(this SceneObject go, float eulerY, float dur) => go.Settled().TurnBy(new(0, eulerY, 0), dur);

    /// <summary>Swells it, spins it once and lets it shrink again.</summary>
    public static Sequence PopRotate(this SceneObject go)
    {
        // Insert counts from the start of the sequence: swell and turn take 0.2 + 1 = 1.2 seconds,
        // so the shrink follows 0.1 later. Changing either time means moving ShrinkAt too.
        const float Swell = 1.2f, ScaleTime = 0.2f, ShrinkAt = 1.3f;

        return go.NamedSequence()
            .Append(go.ScaleTo(go.LocalScale * Swell, ScaleTime))
            .Append(go.Round(count: 1, dur: 1))
            .Insert(ShrinkAt, go.ScaleTo(go.LocalScale, ScaleTime));
    }

    /// <summary>
    /// A negative duration doubles as the loop count, so -1 repeats for ever; zero or more plays
    /// once.
    /// </summary>
    static Tween Spin(Tween turn, float dur) => turn.Eased(Ease.Linear).Looped(dur < 0 ? (int)dur : 1);

    /// <summary>
    /// Callers settle the object first, so the angle read here is its resting one and not that of a
    /// shake still swinging.
    /// </summary>
    static Tween SpringBack(SceneObject go, Vector3 from, float dur) =>
        go.TurnTo(go.LocalAngles, dur).From(from).Eased(Ease.OutElastic, ShakeAmplitude, ShakePeriod);
}
