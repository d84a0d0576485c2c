using System.Reflection;

namespace Lumotrail.Foundation;

/// <summary>Finds all that an object holds. Reflection alone hides the private fields of base classes.</summary>
static class InstanceFields
{
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The type's own fields, then those of its bases.</summary>
    public static IEnumerable<FieldInfo> Of(Type? type) => type is null ? [] : type.GetFields(Own).Concat(Of(type.BaseType));
}
