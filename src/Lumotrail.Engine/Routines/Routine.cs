namespace Lumotrail.Engine.Routines;

/// <summary>Steps that run over several frames on behalf of a component; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    // Frame times are sums of floats: without this slack a wait of exactly n frames would often take one more.
    const double Slack = 1e-5;

    readonly Stack<IEnumerator<Wait>> stack = [];
    Wait wait;
    double remaining;
    int waitingSince;
    bool isStopped;

    internal Routine(Component owner, IEnumerator<Wait> steps, Action? call = null)
    {
        (Owner, Call) = (owner, call);
        stack.Push(steps);
    }

    public bool IsRunning => !isStopped && Owner.IsAlive;

    internal Component Owner { get; }

    /// <summary>The action of a scheduled call; null for an ordinary routine.</summary>
    internal Action? Call { get; }

    /// <summary>Takes what the steps throw, in place of the log.</summary>
    internal Action<Exception>? OnFailure { get; init; }

    /// <summary>The seconds by which a wait for game time, just ended, ran over.</summary>
    internal double Lateness => -remaining;

    /// <summary>Ends it where it stands. Its <c>finally</c> blocks do not run.</summary>
    public void Stop() => isStopped = true;

    internal void Resume(bool isEndOfFrame)
    {
        try
        {
            if (IsDue(isEndOfFrame))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            (OnFailure ?? Log.Exception)(exception);
        }
    }

    internal void Begin()
    {
        wait = Wait.EndOfFrame;
        Resume(isEndOfFrame: true);
    }

    bool IsDue(bool isEndOfFrame) => wait.Kind switch
    {
        WaitKind.EndOfFrame => isEndOfFrame,
        _ when isEndOfFrame || waitingSince == Clock.Step => false,
        WaitKind.Frames => --remaining <= 0,
        WaitKind.GameTime => (remaining -= Owner.Object.IsSystem ? Clock.UnscaledDelta : Clock.Delta) <= Slack,
        WaitKind.RealTime => Clock.RealTime + Slack >= remaining,
        _ => wait.IsSubjectDone(),
    };

    void RunToNextWait()
    {
        while (IsRunning && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop();
                continue;
            }

            wait = steps.Current;
            if (wait.Steps is { } inner)
            {
                stack.Push(inner);
            }
            else if (wait.Kind != WaitKind.Subject || !wait.IsSubjectDone())
            {
                remaining = wait.Amount + (wait.Kind == WaitKind.RealTime ? Clock.RealTime : 0);
                waitingSince = Clock.Step;
                return;
            }
        }

        Stop();
    }
}
