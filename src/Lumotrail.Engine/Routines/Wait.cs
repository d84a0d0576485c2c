namespace Lumotrail.Engine.Routines;

/// <summary>What a routine yields to say when it goes on. A tween, a routine or a task can be yielded as it is.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, double amount = 0, object? subject = null) => (Kind, Amount, Subject) = (kind, amount, subject);

    /// <summary>Goes on in the next frame, after its updates.</summary>
    public static Wait NextFrame => default;

    /// <summary>Goes on when this frame's late updates are over.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>The steps to run first, when this wait was made by <see cref="For"/>.</summary>
    public IEnumerator<Wait>? Steps => Subject as IEnumerator<Wait>;

    /// <summary>The task that is waited for, when one was yielded.</summary>
    public Task? Task => Subject as Task;

    internal WaitKind Kind { get; }

    internal double Amount { get; }

    internal object? Subject { get; }

    public static implicit operator Wait(Tween? tween) => new(WaitKind.Subject, subject: tween);

    public static implicit operator Wait(Routine? routine) => new(WaitKind.Subject, subject: routine);

    public static implicit operator Wait(Task? task) => new(WaitKind.Subject, subject: task);

    public static implicit operator Wait(SceneLoad? load) => new(WaitKind.Subject, subject: load);

    /// <summary>Goes on after so much game time.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Goes on after so much real time, whatever the time scale.</summary>
    public static Wait RealSeconds(double seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Goes on after so many frames, and one at the least.</summary>
    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    /// <summary>Goes on as soon as the condition holds: at once if it does now.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Subject, subject: condition);

    /// <summary>Goes on as soon as the condition no longer holds.</summary>
    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs other steps as part of this routine, beginning at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    internal bool IsSubjectDone() => Subject switch
    {
        Tween tween => !tween.IsPlaying,
        Routine routine => !routine.IsRunning,
        Task task => task.IsCompleted,
        SceneLoad load => load.IsDone,
        Func<bool> condition => condition(),
        _ => true,
    };
}

enum WaitKind { Frames, EndOfFrame, GameTime, RealTime, Subject, Steps }
