namespace Lumotrail.Engine.Objects;

/// <summary>An object of the scene or one of its components.</summary>
public abstract class Entity
{
    // Ids double as tween ids, so they start above any number that would be written by hand.
    static int lastId = 10_000;

    private protected Entity() { }

    /// <summary>A number that no other object or component has.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref lastId);

    /// <summary>False once it has been destroyed.</summary>
    public bool IsAlive { get; private protected set; } = true;

    /// <summary>Destroys it at the end of the frame.</summary>
    public void Destroy() => World.Doom(this);

    /// <summary>Destroys it at once.</summary>
    public abstract void DestroyNow();
}
