using System.Text.Json.Nodes;

namespace Lumotrail.TestHost;

/// <summary>Reads what the local services have recorded.</summary>
public static class Journals
{
    /// <summary>The lines of a service's journal so far, or those of one kind.</summary>
    public static JsonObject[] Journal(this Player player, string service, string? kind = null)
    {
        DiskWriter.Flush();
        return Read(DataFolder.PathOf(Services.Journal.PathOf(service)), kind);
    }

    /// <summary>The lines that the launches so far have left in a service's journal, or those of one kind.</summary>
    public static JsonObject[] Journal(this Install install, string service, string? kind = null) =>
        Read(install.PathOf(Services.Journal.PathOf(service)), kind);

    /// <summary>One member of each line, as text.</summary>
    public static string[] Column(this JsonObject[] lines, string member) => [.. lines.Select(line => $"{line[member]}")];

    static JsonObject[] Read(string file, string? kind) => File.Exists(file)
        ? [.. File.ReadLines(file).Select(line => JsonNode.Parse(line)!.AsObject()).Where(line => kind is null || $"{line["kind"]}" == kind)]
        : [];
}
