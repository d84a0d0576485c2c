namespace Lumotrail.Engine.Objects;

// x grows to the right, y upwards and z away from the viewer. Angles are degrees, counter-clockwise about z.
public sealed partial class SceneObject
{
    Matrix4x4 toWorld;
    bool isTransformStale = true;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    /// <summary>Its turn about z, then x, then y. The angles are kept as given, also beyond a full turn.</summary>
    public Vector3 LocalAngles { get; set => Change(ref field, value); }

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>Its place in the world.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    /// <summary>The sum of its own and its ancestors' angles.</summary>
    public Vector3 Angles
    {
        get => LocalAngles + (parent?.Angles ?? Vector3.Zero);
        set => LocalAngles = value - (parent?.Angles ?? Vector3.Zero);
    }

    /// <summary>The product of its own and its ancestors' scales.</summary>
    public Vector3 WorldScale
    {
        get => LocalScale * (parent?.WorldScale ?? Vector3.One);
        set
        {
            var above = parent?.WorldScale ?? Vector3.One;
            LocalScale = Vector3.ConditionalSelect(Vector3.IsZero(above), LocalScale, value / above);
        }
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isTransformStale)
                UpdateTransform();
            return ref toWorld;
        }
    }

    /// <summary>Where a point of this object lies in the world.</summary>
    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Where a point of the world lies on this object; its origin when it is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        // A scale of zero along z alone is harmless to what is flat anyway.
        var matrix = LocalToWorld.Z == Vector4.Zero ? LocalToWorld with { Z = Vector4.UnitZ } : LocalToWorld;
        return Matrix4x4.Invert(matrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;
    }

    void Change(ref Vector3 part, Vector3 value)
    {
        if (part == value)
            return;

        part = value;
        InvalidateTransform();
        World.NoteChange();
    }

    void InvalidateTransform()
    {
        if (isTransformStale)
            return;

        isTransformStale = true;
        foreach (var child in children)
            child.InvalidateTransform();
    }

    void UpdateTransform()
    {
        var local = Matrix4x4.CreateScale(LocalScale);
        if (LocalAngles != Vector3.Zero)
        {
            var radians = Vector3.DegreesToRadians(LocalAngles);
            local *= Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        local.Translation = LocalPosition;
        toWorld = parent is null ? local : local * parent.LocalToWorld;
        isTransformStale = false;
    }
}
