namespace VexModule.Localization;

/// <summary>Localizes the sprite of its sprite view. An empty key is the name of the sprite that the view starts with.</summary>
public sealed class LocalizationSpriteRenderer : LocalizedComponent
{
    public string spriteKey { get; set; } = "";

    SpriteView spriteRenderer => field ??= Object.Require<SpriteView>();

    public void ReloadSprite() => spriteRenderer.Sprite = LocalizationHelper.GetSprite(spriteKey) ?? spriteRenderer.Sprite;

    protected override void Reload() => ReloadSprite();

    protected override void OnWake() => spriteKey = KeyOr(spriteKey, spriteRenderer.Sprite?.Name);
}
