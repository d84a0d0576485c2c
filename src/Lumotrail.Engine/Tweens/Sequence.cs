namespace Lumotrail.Engine.Tweens;

/// <summary>Tweens, waits and callbacks on one time line. Its members answer to the sequence's id and target, not their own.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float At, Tween Member)> members = [];
    float lastAppendedAt;
    float shownTime;

    internal Sequence() : base(0) { }

    /// <summary>Plays a tween from a given second on.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        tween.Nest();
        members.Insert(members.FindLastIndex(member => member.At <= at) + 1, (at, tween));
        Duration = Math.Max(Duration, at + tween.Length);
        return this;
    }

    /// <summary>Calls back at a given second.</summary>
    public Sequence Insert(float at, Action callback) => Insert(at, new Sequence().OnComplete(callback));

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Calls back after everything so far.</summary>
    public Sequence Append(Action callback) => Insert(lastAppendedAt = Duration, callback);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    /// <summary>Lets time pass after everything so far.</summary>
    public Sequence AppendWait(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public override void Kill()
    {
        base.Kill();
        foreach (var (_, member) in members)
            member.Kill();
    }

    private protected override void Apply(float time, bool withCallbacks)
    {
        if (time < shownTime)
            WindBackTo(time);
        shownTime = time;

        foreach (var (at, member) in members)
        {
            // Adding up the start and the length again gives the very number that the duration was taken from.
            if (time >= at && !member.HasEnded)
                member.Seek(time >= at + member.Length ? member.Length : time - at, withCallbacks);
        }
    }

    private protected override void FinishLap(float time, bool withCallbacks) => Apply(time, withCallbacks);

    private protected override void Rewind()
    {
        WindBackTo(float.NegativeInfinity);
        shownTime = 0;
    }

    void WindBackTo(float time)
    {
        for (var i = members.Count - 1; i >= 0; i--)
        {
            var (at, member) = members[i];
            if (at <= shownTime && at + member.Length > time)
                member.Seek(time - at, withCallbacks: false);
        }
    }
}
