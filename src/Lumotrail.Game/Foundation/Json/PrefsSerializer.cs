using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using VexPlatform.Diagnostics;

namespace Lumotrail.Foundation;

/// <summary>Keeps objects in the preference store field by field. The stored text never chooses the type that is restored.</summary>
public static class PrefsSerializer
{
    static JsonSerializerOptions bf = CreateFormatter(takesAnyType: false);

    /// <summary>Whether types that are not marked serializable are encoded too.</summary>
    public static bool handleNonSerializable
    {
        set => bf = CreateFormatter(value);
    }

    public static void Save(string prefKey, object? serializableObject)
    {
        Debugger.Assert(serializableObject is not null, "PrefsSerializer.Save SerializableObject instance is null");
        Preferences.SetString(prefKey, Encode(serializableObject));
    }

    public static T? Load<T>(string prefKey) => Preferences.Has(prefKey) ? Decode<T>(Preferences.GetString(prefKey)) : default;

    public static string Encode(object? serializableObject) =>
        Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(serializableObject, bf));

    public static T? Decode<T>(string serialized) => JsonSerializer.Deserialize<T>(Convert.FromBase64String(serialized), bf);

    /// <summary>Makes a contract copy the chosen fields, public or not, and run no constructor.</summary>
    internal static void DescribeFields(JsonTypeInfo contract, Func<FieldInfo, bool> isKept)
    {
        contract.CreateObject = () => RuntimeHelpers.GetUninitializedObject(contract.Type);
        contract.Properties.Clear();
        foreach (var field in InstanceFields.Of(contract.Type).Where(isKept))
        {
            var member = contract.CreateJsonPropertyInfo(field.FieldType, $"{field.DeclaringType?.Name}.{field.Name}");
            (member.Get, member.Set) = (field.GetValue, field.SetValue);
            contract.Properties.Add(member);
        }
    }

    static JsonSerializerOptions CreateFormatter(bool takesAnyType)
    {
        var marked = new DefaultJsonTypeInfoResolver().WithAddedModifier(DescribeMarkedType);
        return new() { TypeInfoResolver = takesAnyType ? new CloningExtension.NonSerialiazableTypeSurrogateSelector(marked) : marked };
    }

    static void DescribeMarkedType(JsonTypeInfo contract)
    {
        if (contract.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(contract.Type) is not null)
            return;
        if (!contract.Type.IsDefined(typeof(SerializableAttribute)))
            throw new SerializationException($"{contract.Type.Name} is not marked serializable.");
        DescribeFields(contract, field => !field.IsDefined(typeof(NonSerializedAttribute)));
    }
}
