namespace Lumotrail.Presentation;

/// <summary>The parts of the spotlight: a cover, the hole in it and the camera that draws them.</summary>
public sealed class SpotlightRig(MeshCutout plane, MeshView spot, Camera cam) : Component
{
    public SceneObject Plane => plane.Object;

    public Camera Cam => cam;

    /// <summary>The hole in use; its scale is its size.</summary>
    public SceneObject Spot { get; private set; } = spot.Object;

    /// <summary>Gives the hole the shape of a mesh, and returns it.</summary>
    public SceneObject Cut(Mesh shape)
    {
        spot.Mesh = shape;
        return Cut(spot.Object);
    }

    /// <summary>Puts another hole in the present one's place, and returns it. Any but the first brings its own cover.</summary>
    public SceneObject Cut(SceneObject hole)
    {
        (Spot.IsActive, hole.IsActive, hole.LocalScale) = (false, true, Spot.LocalScale);
        plane.IsEnabled = hole == spot.Object;
        return Spot = hole;
    }
}
