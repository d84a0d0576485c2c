namespace Lumotrail.Presentation;

/// <summary>Marks a sprite as one that differs between locales.</summary>
public sealed class LocaleSprite(Sprite? sprite = null) : SpriteView(sprite);
