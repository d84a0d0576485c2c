using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Lumotrail.TestHost;

/// <summary>Fresh copies of the engine and of everything that is built on it, with a thread of their own.</summary>
/// <remarks>
/// A copy stays loaded until the process ends, and each one makes the launches after it slower: tests/run splits the
/// tests over a few processes. Do not unload copies: with launches running beside an unloading one, the runtime now and
/// then crashed in the garbage collector or read a static of a live copy as garbage.
/// </remarks>
sealed class Sandbox() : AssemblyLoadContext(isCollectible: false)
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Calls the entry point's copy with the scenario's copy, and hands back what the scenario did to captured locals.</summary>
    public static object Run(Func<object[], Action<Player>, object> entry, object[] plan, Action<Player> scenario)
    {
        var sandbox = new Sandbox();
        var copy = (Delegate)sandbox.Carry(scenario, new(ReferenceEqualityComparer.Instance))!;
        object? result = null;
        ExceptionDispatchInfo? failure = null;

        var thread = new Thread(() =>
        {
            try
            {
                result = sandbox.CopyOf(entry.Method).Invoke(null, BindingFlags.DoNotWrapExceptions, null, [plan, copy], null);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();

        failure?.Throw();
        CarryBack(copy.Target, scenario.Target);
        return result!;
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsCopied(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    static bool IsCopied(AssemblyName name) =>
        name.Name is { } simple && simple.StartsWith("Lumotrail.", StringComparison.Ordinal) && simple != "Lumotrail.Loopback";

    static bool IsCopied(Type type) =>
        IsCopied(type.Assembly.GetName()) || type.GenericTypeArguments.Any(IsCopied) || (type.HasElementType && IsCopied(type.GetElementType()!));

    static void CarryBack(object? copy, object? original)
    {
        if (copy is null || original is null || !original.GetType().IsDefined(typeof(CompilerGeneratedAttribute)))
            return;

        foreach (var field in original.GetType().GetFields(Fields))
        {
            var value = copy.GetType().GetField(field.Name, Fields)!.GetValue(copy);
            if (!IsCopied(field.FieldType) && value is not Delegate)
                field.SetValue(original, value);
            else
                CarryBack(value, field.GetValue(original));
        }
    }

    Type CopyOf(Type type) =>
        !IsCopied(type) ? type
        : type.IsArray ? CopyOf(type.GetElementType()!).MakeArrayType()
        : type.IsConstructedGenericType ? CopyOf(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(CopyOf)])
        : LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

    // Tokens are unique only within an assembly, so inherited methods must stay out of the search.
    MethodInfo CopyOf(MethodInfo method) => CopyOf(method.DeclaringType!)
        .GetMethods(Fields | BindingFlags.Static | BindingFlags.DeclaredOnly).Single(other => other.MetadataToken == method.MetadataToken);

    // Values of copied types are rebuilt field by field; every other value is shared.
    object? Carry(object? value, Dictionary<object, object> carried)
    {
        if (value is null)
            return null;
        if (carried.TryGetValue(value, out var known))
            return known;

        var type = value.GetType();
        switch (value)
        {
            case Delegate call when IsCopied(call.Method.DeclaringType!):
                return CopyOf(call.Method).CreateDelegate(CopyOf(type), Carry(call.Target, carried));
            case var _ when !IsCopied(type):
                return value;
            case Enum:
                return Enum.ToObject(CopyOf(type), value);
            case Array items:
                var array = Array.CreateInstanceFromArrayType(CopyOf(type), items.Length);
                for (var i = 0; i < items.Length; i++)
                    array.SetValue(Carry(items.GetValue(i), carried), i);
                return array;
        }

        var copy = carried[value] = RuntimeHelpers.GetUninitializedObject(CopyOf(type));
        for (var level = type; level is not null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(Fields | BindingFlags.DeclaredOnly))
                CopyOf(level).GetField(field.Name, Fields)!.SetValue(copy, Carry(field.GetValue(value), carried));
        }

        return copy;
    }
}
