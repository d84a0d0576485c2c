namespace VexPlatform.AnalyticsSkelp;

/// <summary>Where a queued row stands. The numbers are stored.</summary>
public enum LogState { PENDING, SENDING, FAILURE }
