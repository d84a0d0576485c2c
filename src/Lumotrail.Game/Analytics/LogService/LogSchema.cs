namespace VexPlatform.AnalyticsSkelp;

/// <summary>An event in the queue.</summary>
/// <param name="LogSchemaId">Also the row's "log_guid".</param>
/// <param name="TimeStamp">When it was queued, in the device's universal time.</param>
/// <param name="EventName">Its cleaned name.</param>
/// <param name="Log">Its row: the fields of the query in order, escaped already.</param>
public sealed record LogSchema(Guid LogSchemaId, DateTime TimeStamp, string EventName, IReadOnlyDictionary<string, string>? Log)
{
    public LogState State { get; init; }

    /// <summary>The attempts that have failed.</summary>
    public int TryCount { get; init; }
}
