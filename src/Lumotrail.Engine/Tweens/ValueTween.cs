namespace Lumotrail.Engine.Tweens;

/// <summary>Takes one value from a start to an end.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    readonly Action<T> set;
    readonly Func<T, T> endFor;
    readonly Func<T, T, float, T> blend;
    Func<T> getStart;
    T start, end;

    /// <param name="get">Reads the start value.</param>
    /// <param name="set">Writes the value.</param>
    /// <param name="endFor">Gives the end value for a start value.</param>
    /// <param name="blend">Gives the value at an eased fraction of the way.</param>
    /// <param name="duration">In seconds.</param>
    public ValueTween(Func<T> get, Action<T> set, Func<T, T> endFor, Func<T, T, float, T> blend, float duration) : base(duration) =>
        (getStart, this.set, this.endFor, this.blend) = (get, set, endFor, blend);

    /// <summary>Starts from this value instead of the present one, and jumps there at once.</summary>
    public ValueTween<T> From(T value)
    {
        getStart = () => value;
        set(value);
        return this;
    }

    private protected override void Begin()
    {
        start = getStart();
        end = endFor(start);
    }

    private protected override void Apply(float time, bool withCallbacks) =>
        set(blend(start, end, Duration > 0 ? Easing.At(time / Duration, Duration) : 1));
}
