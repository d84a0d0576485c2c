namespace VexPlatform.AnalyticsBase;

/// <summary>A sender cannot be used.</summary>
public sealed class InvalidAnalyticsSenderException(string? message = null, Exception? inner = null) : Exception(message, inner);
