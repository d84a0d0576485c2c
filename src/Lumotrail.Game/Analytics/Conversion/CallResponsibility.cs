namespace VexPlatform.AnalyticsBase;

/// <summary>Who feeds a conversion counter: the framework or the game.</summary>
public enum CallResponsibility { PLATFORM, STUDIO }
