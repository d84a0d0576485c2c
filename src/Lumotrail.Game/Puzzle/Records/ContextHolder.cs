using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumotrail.Puzzle;

/// <summary>Holds a record that is loaded on first use, and saved whole as one line of JSON under a key.</summary>
public abstract class ContextHolder<T> : IContextHolder where T : class, new()
{
    readonly JsonSerializerOptions writerSetting = JsonFileSystem.Format;
    T? loaded;

    protected ContextHolder() => ContextPool.Add(this);

    [JsonIgnore]
    public T record
    {
        get => loaded ??= Read() ?? new();
        set => loaded = value;
    }

    public abstract string? GetKey();

    /// <summary>Loads the record anew. False when there is a key and no usable record under it.</summary>
    public bool LoadContext()
    {
        var stored = Read();
        loaded = stored ?? new();
        return stored is not null;
    }

    public void SaveContext()
    {
        if (loaded is not null)
            JsonFileSystem.SaveContext(GetKey() ?? "", JsonSerializer.Serialize(loaded, writerSetting));
    }

    /// <summary>Mends a record that has been decoded, but holds what cannot be used.</summary>
    protected virtual void Repair(T loaded) { }

    static void SetAside(string key, string json, string reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{key}.damaged-{number}")
            .First(name => string.IsNullOrEmpty(JsonFileSystem.LoadContext(name)));
        JsonFileSystem.SaveContext(aside, json);
        JsonFileSystem.SaveContext(key, "");
        Log.Warning($"The record {key} cannot be read and was set aside as {aside}: {reason}");
    }

    T? Read()
    {
        if (GetKey() is not { Length: > 0 } key)
        {
            Log.Warning($"ContextHolder key is null for Type : {typeof(T).FullName}");
            return new();
        }

        return JsonFileSystem.LoadContext(key) is { Length: > 0 } json ? Decode(key, json) : null;
    }

    T? Decode(string key, string json)
    {
        try
        {
            var decoded = JsonSerializer.Deserialize<T>(json, writerSetting) ?? throw new JsonException("It is null.");
            Repair(decoded);
            return decoded;
        }
        catch (JsonException fault)
        {
            SetAside(key, json, fault.Message);
            return null;
        }
    }
}
