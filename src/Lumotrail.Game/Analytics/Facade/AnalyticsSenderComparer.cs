namespace VexPlatform.AnalyticsBase;

/// <summary>Takes senders of one type for the same.</summary>
sealed class AnalyticsSenderComparer : IEqualityComparer<IAnalyticsSender>
{
    public bool Equals(IAnalyticsSender? x, IAnalyticsSender? y) => x?.AnalyticsType == y?.AnalyticsType;

    public int GetHashCode(IAnalyticsSender sender) => (int)sender.AnalyticsType;
}
