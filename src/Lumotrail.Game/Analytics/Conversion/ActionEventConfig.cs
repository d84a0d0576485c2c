namespace VexPlatform.AnalyticsBase;

/// <summary>The remote settings of one conversion event.</summary>
public sealed record ActionEventConfig(string key, int cv30BoundaryValue);
