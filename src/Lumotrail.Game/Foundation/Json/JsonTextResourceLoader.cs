using System.Text.Json;
using Lumotrail.Foundation;

namespace VexModule.Utility;

/// <summary>Settings from a JSON text of the content, with a default for when it is missing or damaged.</summary>
public sealed class JsonTextResourceLoader<T>(string path, T defaultInstance)
{
    public bool TryLoad(out T instance)
    {
        instance = defaultInstance;
        if ((Content.Load<string>(path) ?? Content.ReadText(path)) is not { } text)
            return false;

        try
        {
            instance = JsonSerializer.Deserialize<T>(text, JsonFormat.Options) ?? throw new JsonException();
            return true;
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            ColoredDebug.Log($"Json 전환에 실패했습니다. {text}", DebugColor.Red);
            return false;
        }
    }

    /// <summary>Only complains: a running game cannot change its content.</summary>
    public void Save(T instance) => ColoredDebug.Log("엔진 안에서만 가능한 동작입니다. 확인해주세요.", DebugColor.Red);
}
