using VexModule.SimpleJsonDefault;

namespace VexModule.SimpleJsonBase;

/// <summary>The JSON of stored records and of messages to the backends.</summary>
public static class SimpleJsonConverter
{
    static ISimpleJsonSerializer? serializer;

    /// <summary>The default serializer, unless another has been set.</summary>
    public static ISimpleJsonSerializer Serializer
    {
        get => serializer ??= new DefaultSimpleJsonSerializer();
        set => serializer = value;
    }

    public static string Serialize(object? o) => Serializer.Serialize(o);

    public static T? Deserialize<T>(string jsonString) => Serializer.Deserialize<T>(jsonString);
}
