namespace VexModule.OVPool;

/// <summary>Marks its object as one that the pool can hand out again and again.</summary>
public class Recycler : Component
{
    public RECYCLE_STATE State { get; set; } = RECYCLE_STATE.PREPARED;

    public bool IsPrepared => State == RECYCLE_STATE.PREPARED && IsRecycleable;

    public virtual bool IsRecycleable => !Object.IsActive;

    /// <summary>Runs when the object is given back.</summary>
    public virtual void Release() => Object.IsActive = false;

    /// <summary>Runs when the object is handed out.</summary>
    public virtual void Reset() => Object.IsActive = true;
}
