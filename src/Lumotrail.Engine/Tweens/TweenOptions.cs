namespace Lumotrail.Engine.Tweens;

/// <summary>Configures a tween in the frame in which it is made, and before it joins a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Sets the curve, which is <see cref="Ease.OutQuad"/> otherwise; see <see cref="Easing"/> for the rest.</summary>
        public T Eased(Ease ease, float strength = Easing.DefaultStrength, float period = 0)
        {
            tween.Easing = new(ease, strength, period);
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Plays it so many times in all; a negative count, such as <see cref="Tween.Endless"/>, for ever.</summary>
        public T Looped(int count, LoopStyle style = LoopStyle.Restart)
        {
            (tween.Loops, tween.LoopStyle) = (count < 0 ? Tween.Endless : Math.Max(count, 1), style);
            return tween;
        }

        /// <summary>Gives it a key by which it can be completed or killed.</summary>
        public T WithId(object? id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Names what it animates: a second key, and the object or component that it does not outlive.</summary>
        public T WithTarget(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Lets it ignore <see cref="Clock.Scale"/>.</summary>
        public T Unscaled()
        {
            tween.IgnoresTimeScale = true;
            return tween;
        }

        public T OnStart(Action callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T OnUpdate(Action callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnComplete(Action callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}
