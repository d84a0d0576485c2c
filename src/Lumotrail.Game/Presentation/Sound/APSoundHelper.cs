namespace Vivav;

/// <summary>The parent of <see cref="APSound"/>'s sources, on which their routines run.</summary>
public sealed class APSoundHelper : Component;
