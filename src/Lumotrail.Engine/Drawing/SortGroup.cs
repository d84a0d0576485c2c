namespace Lumotrail.Engine.Drawing;

/// <summary>Makes everything on and below its object sort as one thing, at this order and its object's z.</summary>
public sealed class SortGroup : Component
{
    public int Order { get; set => World.Change(ref field, value); }
}
