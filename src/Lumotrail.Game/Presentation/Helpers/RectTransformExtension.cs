namespace Lumotrail.Presentation;

/// <summary>Measures boxes.</summary>
public static class RectTransformExtension
{
    /// <summary>The flat bounds from where its lower-left corner lies in the world to where its upper-right one does.</summary>
    public static Bounds GetBounds(this Box rt) => Bounds.Between(InWorld(rt, rt.Rect.Min), InWorld(rt, rt.Rect.Max));

    static Vector3 InWorld(Box box, Vector2 point) => box.Object.ToWorld(point.WithZ(0)).WithZ(0);
}
