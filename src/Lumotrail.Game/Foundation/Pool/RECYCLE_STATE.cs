namespace VexModule.OVPool;

/// <summary>Where a pooled object is in its round: given back, ready to be handed out, or in use.</summary>
public readonly record struct RECYCLE_STATE(int value)
{
    public static readonly RECYCLE_STATE ABANDONED = new(0), PREPARED = new(1), OCCUPIED = new(2);

    public static bool operator ==(RECYCLE_STATE state, int value) => state.value == value;

    public static bool operator !=(RECYCLE_STATE state, int value) => state.value != value;

    public override int GetHashCode() => value;
}
