using System.Text.Json;

namespace OVCommon;

/// <summary>Which of the director's scenes and popups each engine scene holds.</summary>
public sealed class SceneGraph
{
    public const string ResourceName = "SceneGraph";

    /// <summary>The packaged graph, read anew each time; null when it is missing or damaged.</summary>
    public static SceneGraph? Get
    {
        get
        {
            if (Content.Load<string>(ResourceName) is { } text)
                return Parse(text);

            Log.Error("SceneGraph.txt is not exist");
            return null;
        }
    }

    public EngineScene[] uScenes { get; init; } = [];

    static SceneGraph? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<SceneGraph>(text, JsonFormat.Options);
        }
        catch (JsonException fault)
        {
            Log.Error($"SceneGraph : {fault.Message} on Line:{fault.LineNumber + 1}  Col:{fault.BytePositionInLine + 1}");
            return null;
        }
    }

    public sealed class EngineScene
    {
        public string name { get; init; } = "";

        public string[] scenes { get; init; } = [];

        public string[] popups { get; init; } = [];
    }
}
