namespace Lumotrail.Presentation;

public static partial class Scene
{
    /// <summary>The box, in the world, around an object's position and all that it and its active descendants draw.</summary>
    public static Bounds GetRenderBound(SceneObject go) =>
        go.GetAllInTree<Renderer>().Aggregate(new Bounds(go.Position, Vector3.Zero), (box, renderer) => box.Including(renderer.Bounds));

    /// <summary>The box around that and the colliders too, with its centre relative to the object's position.</summary>
    public static Bounds GetBound(SceneObject go)
    {
        var bounds = go.GetAllInTree<Collider>().Aggregate(GetRenderBound(go), (box, collider) => box.Including(collider.Bounds));
        return bounds with { Center = bounds.Center - go.Position };
    }
}
