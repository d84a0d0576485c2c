namespace VexModule.Localization;

/// <summary>Localizes the sprite of its image. An empty key is the name of the sprite that the image starts with.</summary>
public sealed class LocalizationImage : LocalizedComponent
{
    public string spriteKey { get; set; } = "";

    Image image => field ??= Object.Require<Image>();

    public void ReloadSprite() => image.Sprite = LocalizationHelper.GetSprite(spriteKey) ?? image.Sprite;

    protected override void Reload() => ReloadSprite();

    protected override void OnWake() => spriteKey = KeyOr(spriteKey, image.Sprite?.Name);
}
