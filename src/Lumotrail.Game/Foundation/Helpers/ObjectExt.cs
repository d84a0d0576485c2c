using System.Reflection;
using Lumotrail.Foundation;

namespace Orvane;

/// <summary>Members by name. One that is missing, or of another type, is an error.</summary>
public static class ObjectExt
{
    public static bool HasProperty(object src, string propName) => src.GetType().GetProperty(propName) is not null;

    public static T GetPropValue<T>(object src, string propName) => (T)PropertyOf(src, propName).GetValue(src)!;

    public static void SetPropValue<T>(object src, string propName, T val) => PropertyOf(src, propName).SetValue(src, val);

    /// <summary>Reaches private fields too.</summary>
    public static void SetFieldValue<T>(object src, string propName, T val) =>
        (FindField(src, propName) ?? throw new MissingFieldException(src.GetType().Name, propName)).SetValue(src, val);

    internal static FieldInfo? FindField(object src, string name) =>
        InstanceFields.Of(src.GetType()).FirstOrDefault(field => field.Name == name);

    static PropertyInfo PropertyOf(object src, string name) =>
        src.GetType().GetProperty(name) ?? throw new MissingMemberException(src.GetType().Name, name);
}
