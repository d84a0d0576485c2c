namespace VexPlatform.AnalyticsBase;

/// <summary>A sender that sends in batches.</summary>
public interface IAnalyticsRequestableSender : IAnalyticsSender
{
    /// <summary>The milliseconds between batches.</summary>
    int Interval { set; }

    /// <summary>The most requests that are in flight.</summary>
    int RequestCountAtOnce { set; }
}
