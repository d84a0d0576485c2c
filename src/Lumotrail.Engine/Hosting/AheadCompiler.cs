using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.CompilerServices;

namespace Lumotrail.Engine.Hosting;

/// <summary>
/// Compiles methods before they are first called, so that the frame that first runs them does not wait for the compiler.
/// It only compiles: no method runs. It reads the metadata rather than reflecting, which would keep an object for
/// every method that it visits.
/// </summary>
public static class AheadCompiler
{
    const MethodAttributes Bodiless = MethodAttributes.Abstract | MethodAttributes.PinvokeImpl;
    const string TypeInitializer = ".cctor";

    /// <summary>
    /// Compiles the methods with a body of each type that is not generic, and of the types nested in it, such as its
    /// lambdas and routines. Returns how many.
    /// </summary>
    public static int Compile(IEnumerable<Type> types)
    {
        var count = 0;
        foreach (var group in types.Where(static type => !type.IsGenericType).Distinct().GroupBy(static type => type.Module))
            count += Compile(group.Key, group);
        return count;
    }

    /// <summary>
    /// Compiles, as <see cref="Compile(IEnumerable{Type})"/> does, the types of the namespace of a type, in its assembly,
    /// though the caller cannot name them. Returns how many methods.
    /// </summary>
    public static unsafe int CompileNamespaceOf(Type anchor)
    {
        if (!anchor.Assembly.TryGetRawMetadata(out var blob, out var length))
            return 0;

        var reader = new MetadataReader(blob, length);
        return reader.TypeDefinitions
            .Where(handle => reader.GetTypeDefinition(handle) is { } type && type.GetDeclaringType().IsNil &&
                reader.StringComparer.Equals(type.Namespace, anchor.Namespace ?? ""))
            .Sum(handle => Compile(reader, anchor.Module.ModuleHandle, handle));
    }

    static unsafe int Compile(Module module, IEnumerable<Type> types)
    {
        if (!module.Assembly.TryGetRawMetadata(out var blob, out var length))
            return 0;

        var (reader, handle) = (new MetadataReader(blob, length), module.ModuleHandle);
        return types.Sum(type => Compile(reader, handle, MetadataTokens.TypeDefinitionHandle(type.MetadataToken)));
    }

    static int Compile(MetadataReader reader, ModuleHandle module, TypeDefinitionHandle handle)
    {
        var type = reader.GetTypeDefinition(handle);
        if (type.GetGenericParameters().Count > 0)
            return 0;

        var count = 0;
        foreach (var method in type.GetMethods())
        {
            if (IsCompilable(reader, reader.GetMethodDefinition(method)) && TryCompile(module, MetadataTokens.GetToken(method)))
                count++;
        }

        foreach (var nested in type.GetNestedTypes())
            count += Compile(reader, module, nested);
        return count;
    }

    static bool IsCompilable(MetadataReader reader, MethodDefinition method) =>
        method.RelativeVirtualAddress != 0 && (method.Attributes & Bodiless) == 0 && method.GetGenericParameters().Count == 0 &&
        !reader.StringComparer.Equals(method.Name, TypeInitializer);

    // What cannot be compiled ahead is compiled when first called, as it would have been anyway.
    static bool TryCompile(ModuleHandle module, int token)
    {
        try
        {
            // A method that is called only through its slot, as an override or an interface's is, has no entry of its
            // own until one is asked for, and without one it would be passed over.
            var method = module.ResolveMethodHandle(token);
            _ = method.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method);
            return true;
        }
        catch (Exception failure) when (failure is ArgumentException or TypeLoadException or BadImageFormatException or MissingMemberException or FileNotFoundException)
        {
            return false;
        }
    }
}
