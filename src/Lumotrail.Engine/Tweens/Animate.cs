namespace Lumotrail.Engine.Tweens;

/// <summary>The common tweens. Each has the object or component that it animates as its target.</summary>
public static class Animate
{
    extension(SceneObject target)
    {
        /// <summary>Moves it to a point of the world.</summary>
        public ValueTween<Vector3> MoveTo(Vector3 position, float duration) => target.MovePosition(_ => position, duration);

        /// <summary>Moves it by an offset in the world.</summary>
        public ValueTween<Vector3> MoveBy(Vector3 offset, float duration) => target.MovePosition(start => start + offset, duration);

        public ValueTween<Vector3> MoveLocalTo(Vector3 position, float duration) => target.MoveLocal(_ => position, duration);

        public ValueTween<Vector3> MoveLocalBy(Vector3 offset, float duration) => target.MoveLocal(start => start + offset, duration);

        public ValueTween<Vector3> ScaleTo(Vector3 scale, float duration) =>
            Tween.To(() => target.LocalScale, value => target.LocalScale = value, scale, duration).WithTarget(target);

        public ValueTween<Vector3> ScaleTo(float scale, float duration) => target.ScaleTo(new Vector3(scale), duration);

        /// <summary>Turns it to local angles, through every degree between: -720 from 0 is two turns.</summary>
        public ValueTween<Vector3> TurnTo(Vector3 angles, float duration) => target.Turn(_ => angles, duration);

        public ValueTween<Vector3> TurnBy(Vector3 angles, float duration) => target.Turn(start => start + angles, duration);

        /// <summary>Swings its scale out by <paramref name="punch"/> and lets it die down to where it was.</summary>
        /// <param name="punch">What is added to the scale at the first swing.</param>
        /// <param name="duration">In seconds.</param>
        /// <param name="vibrations">Swings per second; there are two at the least.</param>
        /// <param name="elasticity">From 0 to 1: how far it swings to the other side.</param>
        public ValueTween<Vector3> PunchScale(Vector3 punch, float duration, int vibrations = 10, float elasticity = 1)
        {
            var swings = Math.Max((int)(vibrations * duration), 2);
            return new ValueTween<Vector3>(() => target.LocalScale, value => target.LocalScale = value, rest => rest, Swing, duration)
                .Eased(Ease.Linear).WithTarget(target);

            Vector3 Swing(Vector3 rest, Vector3 _, float t)
            {
                var swing = Math.Min((int)(t * swings), swings - 1);
                return rest + punch * float.Lerp(Peak(swing), Peak(swing + 1), new Easing(Ease.OutQuad).At(t * swings - swing));
            }

            float Peak(int turn) =>
                turn == 0 || turn == swings ? 0 : (1 - (turn - 1f) / swings) * (turn % 2 == 1 ? 1 : -elasticity);
        }

        /// <summary>Moves it from where it stands through points of the world, along a Catmull-Rom curve.</summary>
        public ValueTween<Vector3> FollowPath(Vector3[] points, float duration) =>
            Along(() => target.Position, value => target.Position = value, points, duration).WithTarget(target);

        /// <summary>Moves it from where it stands through local points, along a Catmull-Rom curve.</summary>
        public ValueTween<Vector3> FollowLocalPath(Vector3[] points, float duration) =>
            Along(() => target.LocalPosition, value => target.LocalPosition = value, points, duration).WithTarget(target);

        ValueTween<Vector3> MovePosition(Func<Vector3, Vector3> endFor, float duration) =>
            new ValueTween<Vector3>(() => target.Position, value => target.Position = value, endFor, Vector3.Lerp, duration).WithTarget(target);

        ValueTween<Vector3> MoveLocal(Func<Vector3, Vector3> endFor, float duration) =>
            new ValueTween<Vector3>(() => target.LocalPosition, value => target.LocalPosition = value, endFor, Vector3.Lerp, duration).WithTarget(target);

        ValueTween<Vector3> Turn(Func<Vector3, Vector3> endFor, float duration) =>
            new ValueTween<Vector3>(() => target.LocalAngles, value => target.LocalAngles = value, endFor, Vector3.Lerp, duration).WithTarget(target);
    }

    public static ValueTween<Color> TintTo(this Renderer target, Color color, float duration) =>
        Tween.To(() => target.Color, value => target.Color = value, color, duration).WithTarget(target);

    public static ValueTween<float> FadeTo(this Renderer target, float alpha, float duration) =>
        Tween.To(() => target.Alpha, value => target.Alpha = value, alpha, duration).WithTarget(target);

    public static ValueTween<float> FadeTo(this Group target, float alpha, float duration) =>
        Tween.To(() => target.Alpha, value => target.Alpha = value, alpha, duration).WithTarget(target);

    /// <summary>Moves a box to an offset from its anchor.</summary>
    public static ValueTween<Vector2> SlideTo(this Box target, Vector2 offset, float duration) =>
        Tween.To(() => target.Offset, value => target.Offset = value, offset, duration).WithTarget(target.Object);

    static ValueTween<Vector3> Along(Func<Vector3> get, Action<Vector3> set, Vector3[] points, float duration)
    {
        CatmullRomPath? path = null;
        return new(get, set, _ => points[^1], (start, _, t) => (path ??= new(start, points)).At(t), duration);
    }
}
