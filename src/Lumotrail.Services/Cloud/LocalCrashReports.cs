/*
 * Turns each crash-reporting call into one named entry in the "crashes" journal; an exception is
 * flattened to its type name, message and stack trace, so inner exceptions get no fields of their
 * own.
 */
namespace Lumotrail.Services.Cloud;

/// <summary>Crash reports that go no further than a journal.</summary>
sealed class LocalCrashReports : ICrashReports
{
    readonly Journal journal = new("crashes");

    public void SetUserId(string id) => journal.Record("userId", new { id });

    public void SetCustomKey(string key, string value) => journal.Record("customKey", new { key, value });

    public void Log(string message) => journal.Record("log", new { message });

    public void LogException(Exception exception) =>
        journal.Record("nonFatal", new { type = exception.GetType().FullName, exception.Message, exception.StackTrace });
}
