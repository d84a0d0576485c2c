using System.Text.Json.Nodes;

namespace Lumotrail.Services.Attribution;

/// <summary>What the attribution service knows of this install.</summary>
public sealed class AttributionSettings
{
    public JsonObject ConversionData { get; set; } = [];
    public bool ConversionFails { get; set; }
}
