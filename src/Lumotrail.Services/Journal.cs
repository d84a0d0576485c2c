using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Lumotrail.Services;

/// <summary>
/// What a service would have reported to its vendor, as one JSON object a line in a file of bounded size. Lines are written in
/// batches, away from the frame. Safe on any thread.
/// </summary>
public sealed class Journal(string service, int byteLimit = 512 * 1024)
{
    static readonly JsonSerializerOptions OneLine = new(JsonFormat.Options)
    {
        WriteIndented = false,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    readonly RollingFile file = new(PathOf(service), byteLimit);

    /// <summary>Where in the data folder a service's journal is.</summary>
    public static string PathOf(string service) => $"services/{service}.jsonl";

    /// <summary>Adds a line of the time, the kind, and the members of <paramref name="details"/>: <c>new { name, value }</c>.</summary>
    public void Record(string kind, object? details = null)
    {
        var line = JsonSerializer.SerializeToNode(details, OneLine)?.AsObject() ?? [];
        line.Insert(0, "time", JsonValue.Create(Clock.UtcNow));
        line.Insert(1, "kind", kind);
        file.Append(line.ToJsonString(OneLine));
    }
}
