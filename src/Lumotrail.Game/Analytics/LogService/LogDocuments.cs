using LiteDB;

namespace VexPlatform.AnalyticsSkelp;

/// <summary>The stored form of a <see cref="LogSchema"/>.</summary>
static class LogDocuments
{
    public const string Id = "_id", TimeStamp = nameof(TimeStamp), State = nameof(State), TryCount = nameof(TryCount);

    const string EventName = nameof(EventName), Row = nameof(LogSchema.Log);

    // The row is a list of pairs, since a document would merge keys that differ only in case.
    public static BsonDocument ToDocument(this LogSchema log) => new()
    {
        [Id] = log.LogSchemaId,
        [TimeStamp] = log.TimeStamp,
        [EventName] = log.EventName,
        [Row] = log.Log is { } row ? new BsonArray(row.Select(field => new BsonArray(field.Key, field.Value))) : BsonValue.Null,
        [State] = (int)log.State,
        [TryCount] = log.TryCount,
    };

    public static LogSchema ToLog(this BsonDocument document) =>
        new(document[Id], document[TimeStamp], document[EventName], RowOf(document[Row]))
        {
            State = (LogState)document[State].AsInt32,
            TryCount = document[TryCount],
        };

    static Dictionary<string, string>? RowOf(BsonValue stored) =>
        stored.AsArray?.ToDictionary(pair => pair[0].AsString, pair => pair[1].AsString);
}
