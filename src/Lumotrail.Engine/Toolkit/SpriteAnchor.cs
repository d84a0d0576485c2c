namespace Lumotrail.Engine.Toolkit;

/// <summary>The point of a sprite that lies on its object.</summary>
public enum SpriteAnchor
{
    LowerLeft, LowerCenter, LowerRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    UpperLeft, UpperCenter, UpperRight,
}

/// <summary>Converts between the nine anchors and pivots.</summary>
public static class SpriteAnchors
{
    /// <summary>The anchor as a fraction of the sprite's size, from its lower left.</summary>
    public static Vector2 ToPivot(this SpriteAnchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;

    public static SpriteAnchor NearestTo(Vector2 pivot)
    {
        var cell = Vector2.Round(2 * Vector2.Clamp(pivot, Vector2.Zero, Vector2.One));
        return (SpriteAnchor)(cell.X + 3 * cell.Y);
    }
}
