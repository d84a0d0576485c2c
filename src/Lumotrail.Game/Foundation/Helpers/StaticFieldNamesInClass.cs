using System.Reflection;

namespace VexModule.Utility;

/// <summary>Tells an editing tool that a member holds the name of one of a type's public static fields.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class StaticFieldNamesInClass(Type type) : Attribute
{
    public IReadOnlyList<string> fieldNames { get; } =
        Array.ConvertAll(type.GetFields(BindingFlags.Public | BindingFlags.Static), member => member.Name);
}
