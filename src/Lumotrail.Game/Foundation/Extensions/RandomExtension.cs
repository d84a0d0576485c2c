using System.Runtime.CompilerServices;

namespace Lumotrail.Foundation;

/// <summary>Forks a random generator.</summary>
public static class RandomExtension
{
    /// <summary>A generator that goes on exactly as <paramref name="source"/> will, without advancing it.</summary>
    public static Random DeepClone(this Random source) => (Random)Copy(source, new(ReferenceEqualityComparer.Instance));

    // Random shows none of its state, and its private layout changes between runtimes: copy whatever is there.
    static object Copy(object original, Dictionary<object, object> copies)
    {
        if (copies.TryGetValue(original, out var known))
            return known;

        var copy = copies[original] = ShallowCopy(original);
        foreach (var field in InstanceFields.Of(original.GetType()).Where(field => !field.FieldType.IsPrimitive))
        {
            if (field.GetValue(original) is { } part and not (string or Delegate))
                field.SetValue(copy, Copy(part, copies));
        }

        return copy;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    static extern object ShallowCopy(object original);
}
