namespace VexModule.Core;

/// <summary>The core module's name for <see cref="Lumotrail.Foundation.CircularQuene{T}"/>.</summary>
public sealed class CircularQuene<T>(int maxCount) : Lumotrail.Foundation.CircularQuene<T>(maxCount);
