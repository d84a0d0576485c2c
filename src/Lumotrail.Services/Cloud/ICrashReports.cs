namespace Lumotrail.Services.Cloud;

/// <summary>Collects failures, with the lines of the log that led up to them. Safe on any thread.</summary>
public interface ICrashReports
{
    void SetUserId(string id);

    void SetCustomKey(string key, string value);

    /// <summary>Adds a line to the crash log, without waiting for the disk.</summary>
    void Log(string message);

    /// <summary>Records a failure as non-fatal.</summary>
    void LogException(Exception exception);
}
