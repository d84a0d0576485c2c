namespace Lumotrail.Engine.Toolkit;

/// <summary>Draws a sprite as a mesh of four corners, which the components beside it may reshape.</summary>
public sealed class SpriteQuad(Sprite sprite, SpriteDefinition? definition = null)
    : MeshView((definition ?? new(sprite.WorldSize)).ToMesh(), sprite);
