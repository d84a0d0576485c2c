namespace VexModule.Localization;

// The lists of assets that are older than the resource caches.

public sealed record FontCacheInfo(Font[] fonts);

public sealed record MaterialCacheInfo(TextMaterial[] materials);

public sealed record SpriteCacheInfo(Atlas[] atlases, Sprite[] sprites);
