namespace VexPlatform.AnalyticsBase;

/// <summary>The destinations of an event.</summary>
[Flags]
public enum ANALYTICS_TYPE
{
    NONE = 0,
    SKELP = 1,
    FACEBOOK = 2,
    FIREBASE = 4,
    APPSFLYER = 8,
    ALL = SKELP | FACEBOOK | FIREBASE | APPSFLYER,
}
