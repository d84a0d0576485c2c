namespace Lumotrail.Engine.Tweens;

public enum LoopStyle { Restart, BackAndForth }

/// <summary>
/// An animation. It plays from the moment it is made, reads its start value when it first advances, and is killed
/// when its target is destroyed. <see cref="TweenOptions"/> configures one; <see cref="Animate"/> has the common ones.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Endless = -1;

    float elapsed;
    int lap;
    bool hasBegun;

    private protected Tween(float duration)
    {
        Duration = Math.Max(duration, 0);
        Playing.Add(this);
    }

    /// <summary>The seconds that one loop takes.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal object? Id { get; set; }
    internal object? Target { get; set; }
    internal Easing Easing { get; set; } = new(Ease.OutQuad);
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopStyle LoopStyle { get; set; }
    internal bool IgnoresTimeScale { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>The seconds from its making to its end; an endless tween counts one loop.</summary>
    internal float Length => Delay + Duration * Math.Max(Loops, 1);

    internal bool HasEnded { get; private set; }

    bool IsNested { get; set; }

    /// <summary>Jumps to the end, with every callback on the way or with none. An endless tween has no end, and plays on.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (IsPlaying && Loops != Endless)
            Seek(Length, withCallbacks);
    }

    /// <summary>Stops where it stands. No callback runs.</summary>
    public virtual void Kill() => IsPlaying = false;

    /// <summary>Hands it over to a sequence, which from now on decides its time.</summary>
    internal void Nest()
    {
        IsNested = true;
        Loops = Math.Max(Loops, 1);
    }

    /// <summary>Puts it in the state that it has so many seconds after its making.</summary>
    internal void Seek(float time, bool withCallbacks)
    {
        if (Target is Entity { IsAlive: false })
            Kill();
        if (!IsPlaying || (time < Delay && !hasBegun))
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
            Notify(Started, withCallbacks);
            if (!IsPlaying)
                return;
        }

        var hadEnded = HasEnded;
        HasEnded = Loops != Endless && time >= Length;
        ShowMoment(Math.Max(time - Delay, 0), withCallbacks);
        if (time < Delay)
            Rewind();
        Notify(Updated, withCallbacks && IsPlaying);
        if (!HasEnded || hadEnded || !IsPlaying)
            return;

        if (!IsNested)
            Kill();
        Notify(Completed, withCallbacks);
    }

    private protected static void Notify(Action? callback, bool withCallbacks)
    {
        if (withCallbacks)
            Log.Guard(callback);
    }

    /// <summary>Reads the start values.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the moment so many seconds into a loop.</summary>
    private protected abstract void Apply(float time, bool withCallbacks);

    /// <summary>Shows the moment at which a loop ends, for those that must not skip it.</summary>
    private protected virtual void FinishLap(float time, bool withCallbacks) { }

    /// <summary>Goes back to before the first moment, so that all of it can happen again.</summary>
    private protected virtual void Rewind() { }

    void ShowMoment(float time, bool withCallbacks)
    {
        var isAtEnd = HasEnded || Duration == 0;
        var dueLap = isAtEnd ? Math.Max(Loops - 1, 0) : (int)(time / Duration);
        for (; lap < dueLap && IsPlaying; lap++)
        {
            FinishLap(Directed(Duration), withCallbacks);
            if (LoopStyle == LoopStyle.Restart)
                Rewind();
        }

        lap = dueLap;
        Apply(Directed(isAtEnd ? Duration : Math.Max(time - lap * Duration, 0)), withCallbacks);
    }

    float Directed(float intoLap) => LoopStyle == LoopStyle.BackAndForth && lap % 2 == 1 ? Duration - intoLap : intoLap;
}
