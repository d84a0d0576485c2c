namespace VexModule.TimeUtility;

/// <summary>A source of the time in UTC, and of the developers' time jump.</summary>
public interface ITimeGetter
{
    Task<(bool success, DateTime time, float jumpSeconds)> GetTime();
}
