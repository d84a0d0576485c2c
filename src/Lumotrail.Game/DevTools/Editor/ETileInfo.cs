namespace Lumotrail.DevTools;

/// <summary>The colours of an authored board. Their numbers are saved.</summary>
public enum TILE_COLOR { BLUE, GREEN, MINT, ORANGE, PINK, RED, VIOLET }

/// <summary>The paint of a stroke in the board editor.</summary>
public readonly record struct ETileInfo(TILE_COLOR color, bool hasStar);
