/*
 * Sets the layer of a whole tree, reads an object's path and resets its local placement. The
 * overload that takes a layer's name looks it up once, then leaves the walk to the other.
 */
namespace Lumotrail.Presentation;

/// <summary>Shorthands for an object and its tree.</summary>
public static class TransformExtension
{
    public static void ChangeLayersRecursively(this SceneObject node, string name) =>
        node.ChangeLayersRecursively(Layers.Named(name));

    public static void ChangeLayersRecursively(this SceneObject node, int layer)
    {
        // Inactive members are included, so they already have the layer when they are activated
        // later.
        foreach (var member in node.Tree(includeInactive: true))
            member.Layer = layer;
    }

    public static string GetFullName(this SceneObject node) => node.Path;

    public static void SetDefault(this SceneObject node) =>
        (node.LocalPosition, node.LocalScale, node.LocalAngles) = (Vector3.Zero, Vector3.One, Vector3.Zero);
}
