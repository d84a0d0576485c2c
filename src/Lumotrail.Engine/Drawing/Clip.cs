namespace Lumotrail.Engine.Drawing;

/// <summary>Cuts everything on and below its object to a rectangle, for the eye and for the pointer.</summary>
public sealed class Clip : Component
{
    /// <summary>The rectangle in its object's units; the object's <see cref="Box"/> when none is given.</summary>
    public Rect? Area { get; set; }

    Clip? Outer => Object.Parent?.GetInParents<Clip>() is var outer && outer is { IsRunning: false } ? outer.Outer : outer;

    internal Rect OnScreen(in Matrix3x2 worldToScreen)
    {
        var inWorld = Bounds.Of(Area ?? Object.Require<Box>().Rect).Transformed(Object.LocalToWorld).Face;
        var own = Rect.Between(Vector2.Transform(inWorld.Min, worldToScreen), Vector2.Transform(inWorld.Max, worldToScreen));
        return Outer is { } outer ? own.Intersect(outer.OnScreen(worldToScreen)) : own;
    }
}
