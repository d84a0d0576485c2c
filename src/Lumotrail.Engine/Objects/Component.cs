namespace Lumotrail.Engine.Objects;

/// <summary>A behaviour of a <see cref="SceneObject"/>. What a hook throws is logged, and the frame goes on.</summary>
public abstract class Component : Entity
{
    SceneObject? owner;
    bool isWaking, isDying;

    /// <summary>The object that this component is part of.</summary>
    public SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");

    /// <summary>True once it has been added to an object.</summary>
    public bool IsAttached => owner is not null;

    /// <summary>The component's own switch. A disabled component wakes, and its routines go on, but it gets no frames.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            SyncState();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsAwake { get; private set; }

    internal bool HasStarted { get; set; }

    internal int LoopSlot { get; set; } = -1;

    internal bool HasRunRoutines { get; set; }

    /// <summary>False for the game's components during a pause.</summary>
    internal bool IsTicking => !App.IsPaused || Object.IsSystem;

    /// <summary>Starts a routine and runs its first step. It ends when the object is deactivated or destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Scheduler.Start(this, steps);

    /// <summary>Ends every routine that was started on this component.</summary>
    public void StopRoutines() => Scheduler.StopRoutines(this);

    /// <summary>Calls the action after some game time, and then at an interval if one is given, even while inactive.</summary>
    public Routine Schedule(Action action, float delay, float? interval = null) => Scheduler.Schedule(this, action, delay, interval);

    /// <summary>Drops the scheduled calls of an action, or all of this component's.</summary>
    public void Unschedule(Action? action = null) => Scheduler.Unschedule(this, action);

    public sealed override void DestroyNow()
    {
        if (isDying)
            return;

        isDying = true;
        SyncState();
        if (IsAwake)
            Log.Guard(this, static component => component.OnDestroy());
        IsAlive = false;
        owner?.Remove(this);
    }

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";

    /// <summary>Once, when its object is first active in the world. Parents wake before children, siblings in order.</summary>
    protected virtual void OnWake() { }

    /// <summary>Whenever it becomes both enabled and active; the first time straight after <see cref="OnWake"/>.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before its first update.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.FixedDelta"/> of game time.</summary>
    protected internal virtual void OnFixedStep() { }

    /// <summary>Every frame, after input and before routines and tweens.</summary>
    protected internal virtual void OnUpdate() { }

    /// <summary>Every frame, after routines and tweens.</summary>
    protected internal virtual void OnLateUpdate() { }

    /// <summary>Whenever it stops being enabled or active, and before it is destroyed.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Once, when a component that has woken is destroyed. Quitting destroys nothing.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>When it is added to an object and whenever that object gets another parent, in the world or not.</summary>
    protected internal virtual void OnPlaced() { }

    protected internal virtual void OnAppFocus(bool hasFocus) { }

    protected internal virtual void OnAppPause(bool isPaused) { }

    protected internal virtual void OnAppQuit() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} is already on an object.");
        owner = sceneObject;
    }

    /// <summary>Runs whichever hooks bring the component in line with its switches. Any hook may flip them again.</summary>
    internal void SyncState()
    {
        if (owner is null)
            return;

        if (!owner.IsActiveInWorld || isDying)
        {
            if (HasRunRoutines)
                StopRoutines();
        }
        else if (!IsAwake)
        {
            IsAwake = isWaking = true;
            Log.Guard(this, static component => component.OnWake());
            isWaking = false;
        }

        var shouldRun = IsEnabled && owner.IsActiveInWorld && !isWaking && !isDying;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        World.NoteChange();
        if (shouldRun)
        {
            ComponentLoop.Add(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            ComponentLoop.Remove(this);
            Log.Guard(this, static component => component.OnDisable());
        }
    }
}
