namespace Lumotrail.Engine.Toolkit;

/// <summary>A control in the world, made of sprites.</summary>
public abstract class SpriteControl : Component
{
    /// <summary>The part of it that takes the presses.</summary>
    public required SpriteItem Item { get; init; }
}
