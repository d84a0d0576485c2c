namespace VexPlatform.AnalyticsBase;

/// <summary>How long a conversion event stays open.</summary>
public enum ActionEventType
{
    /// <summary>For its own time limit after the install.</summary>
    INST,

    /// <summary>For ever, but its counter is reset once a day.</summary>
    DAILY,

    /// <summary>For seven days from the date of the install.</summary>
    D7,

    /// <summary>For ten days from the date of the install.</summary>
    D10,

    /// <summary>For ever.</summary>
    LT,
}
