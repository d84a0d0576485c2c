namespace VexModule.Localization;

/// <summary>A list of fonts in the form that is older than the resource caches.</summary>
public sealed record FontCacheInfo(Font[] fonts);

/// <summary>A list of materials in the form that is older than the resource caches.</summary>
public sealed record MaterialCacheInfo(TextMaterial[] materials);

/// <summary>A list of atlases and sprites in the form that is older than the resource caches.</summary>
public sealed record SpriteCacheInfo(Atlas[] atlases, Sprite[] sprites);
