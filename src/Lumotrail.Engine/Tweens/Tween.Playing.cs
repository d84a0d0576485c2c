namespace Lumotrail.Engine.Tweens;

public abstract partial class Tween
{
    static readonly List<Tween> Playing = [];

    /// <summary>True while any tween that will end by itself is playing.</summary>
    public static bool IsAnyFinitePlaying => Playing.Exists(static tween => tween is { IsPlaying: true, Loops: not Endless });

    /// <summary>An empty sequence, to be filled at once.</summary>
    public static Sequence Sequence() => new();

    /// <summary>Takes a number from its value at the start to <paramref name="end"/>.</summary>
    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, float duration) =>
        new(get, set, _ => end, float.Lerp, duration);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static ValueTween<int> To(Func<int> get, Action<int> set, int end, float duration) =>
        new(get, set, _ => end, static (from, to, t) => (int)Math.Round(double.Lerp(from, to, t)), duration);

    /// <summary>Takes a vector from its value at the start to <paramref name="end"/>.</summary>
    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new(get, set, _ => end, Vector2.Lerp, duration);

    /// <inheritdoc cref="To(Func{Vector2}, Action{Vector2}, Vector2, float)"/>
    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new(get, set, _ => end, Vector3.Lerp, duration);

    /// <summary>Takes a colour from its value at the start to <paramref name="end"/>.</summary>
    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new(get, set, _ => end, Color.Lerp, duration);

    /// <summary>Takes a number from one value to another.</summary>
    public static ValueTween<float> Between(float start, float end, float duration, Action<float> set) => To(() => start, set, end, duration);

    /// <summary>Completes the tweens whose id or target equals the key, or all of them.</summary>
    public static void CompleteAll(object? key = null, bool withCallbacks = true)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i].AnswersTo(key))
                Playing[i].Complete(withCallbacks);
        }
    }

    /// <summary>Kills the tweens whose id or target equals the key, or all of them.</summary>
    public static void KillAll(object? key = null)
    {
        foreach (var tween in Playing)
        {
            if (tween.AnswersTo(key))
                tween.Kill();
        }
    }

    /// <summary>True when a tween whose id or target equals the key is playing.</summary>
    public static bool IsAnimating(object key) => Playing.Exists(tween => tween.AnswersTo(key));

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i] is { IsPlaying: true, IsNested: false } tween)
                tween.Advance();
        }

        Playing.RemoveAll(static tween => !tween.IsPlaying || tween.IsNested);
    }

    bool AnswersTo(object? key) => IsPlaying && !IsNested && (key is null || key.Equals(Id) || key.Equals(Target));

    void Advance()
    {
        var isSystem = Target is SceneObject { IsSystem: true } or Component { IsAttached: true, Object.IsSystem: true };
        if (App.IsPaused && !isSystem)
            return;

        try
        {
            elapsed += isSystem || IgnoresTimeScale ? Clock.UnscaledDelta : Clock.Delta;
            Seek(elapsed, withCallbacks: true);
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }
}
