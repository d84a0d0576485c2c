using System.Globalization;
using VexModule.SimpleJsonBase;
using VexPlatform.Diagnostics;

namespace VexPlatform.AnalyticsBase;

/// <summary>What an event carries: named parameters, and positional values that each sender names in its own way.</summary>
public sealed class EventParameters(EventParameters.Data shared)
{
    public EventParameters() : this(new()) { }

    public Data data { get; } = new() { dict = shared.dict, array = shared.array };

    public Dictionary<string, object?> dict { get => data.dict; set => data.dict = value; }

    public object?[]? array { get => data.array; set => data.array = value; }

    public static EventParameters CreateFromStringDict(IReadOnlyDictionary<string, string> paramDict) =>
        paramDict.Aggregate(new EventParameters(), (all, entry) => all.Add(entry.Key, entry.Value ?? ""));

    /// <summary>Names the values "v1", "v2" and so on, and turns each into invariant text.</summary>
    public static EventParameters CreateDictFromValues(object?[] values) =>
        values.Index().Aggregate(new EventParameters(), (all, value) => all.Add($"v{value.Index + 1}", TextOf(value.Item)));

    /// <exception cref="ArgumentException">The key is taken.</exception>
    public EventParameters Add(string key, string? value) => Put(key, value);

    /// <inheritdoc cref="Add(string, string)"/>
    public EventParameters Add(string key, double value) => Put(key, value);

    public EventParameters SetValues(object?[]? values)
    {
        array = values;
        return this;
    }

    /// <summary>Cleans the keys, and replaces null values with empty text.</summary>
    /// <exception cref="ArgumentException">Two keys are the same once they are cleaned.</exception>
    public void CheckAndConvert()
    {
        foreach (var (key, value) in dict.ToArray())
        {
            dict.Remove(key);
            dict.Add(AnalyticsUtils.Convert2AlphanumericOrUnderscore(key), value ?? "");
        }
    }

    /// <summary>The parameters as a sender takes them: all of them named.</summary>
    /// <exception cref="ArgumentException">The sender gives a value a name that is taken.</exception>
    public EventParameters Build(IAnalyticsSender sender)
    {
        var built = this;
        if (array is { } values)
        {
            built = Clone().SetValues([]);
            foreach (var (key, value) in sender.MakeParamsFromValues([.. values]).dict)
                built.Put(key, value);
        }

        Debugger.Verbose($"EventParameters Build. sender: {sender.AnalyticsType}, value:{built.ToJson()}");
        return built;
    }

    /// <summary>Adds those that the event has no parameter for.</summary>
    public void AddUserProperties(IEnumerable<KeyValuePair<string, string>> userPropertyDict)
    {
        foreach (var (key, value) in userPropertyDict)
            Debugger.Assert(dict.TryAdd(key, value), $"UserProperty Key {key}가 이미 존재합니다.");
    }

    public Dictionary<string, string> ToStringDictionary()
    {
        Debugger.Assert(!dict.ContainsValue(null), "EventParameters.ToStringDictionary param.Value is null");
        return dict.ToDictionary(entry => entry.Key, entry => TextOf(entry.Value));
    }

    /// <summary>The named parameters; empty when they cannot be written.</summary>
    public string ToJson()
    {
        try
        {
            return SimpleJsonConverter.Serialize(dict);
        }
        catch (Exception failure)
        {
            Debugger.Verbose($"EventParameters ToJson Failed {failure}");
            return "";
        }
    }

    public EventParameters Clone() => new() { dict = GetDict(), array = array?.ToArray() };

    public Dictionary<string, object?> GetDict() => new(dict);

    internal static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    EventParameters Put(string key, object? value)
    {
        dict.Add(key, value);
        return this;
    }

    /// <summary>The form in which parameters are stored.</summary>
    public sealed class Data
    {
        public Dictionary<string, object?> dict = [];
        public object?[]? array = [];
    }
}
