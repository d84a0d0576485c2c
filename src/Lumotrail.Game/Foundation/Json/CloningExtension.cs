using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Lumotrail.Foundation;

/// <summary>Lets <see cref="PrefsSerializer"/> copy types that never asked to be copied.</summary>
public static class CloningExtension
{
    /// <summary>Stands in for types that are not marked serializable, and leaves the known ones to the next selector.</summary>
    public sealed class NonSerialiazableTypeSurrogateSelector(IJsonTypeInfoResolver? nextSelector = null) : IJsonTypeInfoResolver
    {
        readonly DefaultJsonTypeInfoResolver standard = new();

        public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            if (IsKnownType(type))
                return nextSelector?.GetTypeInfo(type, options);

            var contract = standard.GetTypeInfo(type, options);
            if (contract.Kind == JsonTypeInfoKind.Object)
                PrefsSerializer.DescribeFields(contract, field => IsKnownType(field.FieldType) || field.FieldType.IsClass);
            return contract;
        }

        static bool IsKnownType(Type type) =>
            type == typeof(string) || type.IsPrimitive || type.IsEnum || type.IsDefined(typeof(SerializableAttribute));
    }
}
