namespace Lumotrail.Foundation;

/// <summary>The colours that <see cref="ColoredDebug"/> knows by name.</summary>
public enum DebugColor { Cyan, Lime, Yellow, White, Orange, Purple, Red }
