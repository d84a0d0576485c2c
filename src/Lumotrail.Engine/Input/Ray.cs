namespace Lumotrail.Engine.Input;

/// <summary>A line through the whole world along z, from the viewer's side, that meets the colliders of some layers.</summary>
public readonly record struct Ray(Vector2 Point, int LayerMask = ~0)
{
    /// <summary>The first collider that it meets.</summary>
    public Collider? Cast()
    {
        Collider? nearest = null;
        foreach (var collider in Collider.Running)
        {
            if (Meets(collider) && (nearest is null || collider.Bounds.Min.Z < nearest.Bounds.Min.Z))
                nearest = collider;
        }

        return nearest;
    }

    /// <summary>Every collider that it meets, nearest first.</summary>
    public Collider[] CastAll() => [.. Collider.Running.Where(Meets).OrderBy(collider => collider.Bounds.Min.Z)];

    /// <summary>Whether it meets a collider, whatever lies in front of it.</summary>
    public bool Meets(Collider collider) => (LayerMask & (1 << collider.Object.Layer)) != 0 && collider.Covers(Point);
}
