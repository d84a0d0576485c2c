using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lumotrail.Engine.Storage;

/// <summary>The JSON of the files that people read and edit: camel case, indented, enumerations by name, comments allowed.</summary>
public static class JsonFormat
{
    static readonly Resolvers Chain = new();

    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
        TypeInfoResolver = Chain,
    };

    internal static JsonDocumentOptions Lenient => new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// Asks a resolver made at compile time (a <see cref="JsonSerializerContext"/>) about its types before reflection is.
    /// The JSON stays the same; a type that it knows is just ready sooner. A type already used keeps what it was given.
    /// </summary>
    public static void Prefer(IJsonTypeInfoResolver resolver) => Chain.Prefer(resolver);

    sealed class Resolvers : IJsonTypeInfoResolver
    {
        static readonly DefaultJsonTypeInfoResolver Reflection = new();
        IJsonTypeInfoResolver[] preferred = [];

        public void Prefer(IJsonTypeInfoResolver resolver)
        {
            lock (this)
                preferred = [resolver, .. preferred];
        }

        public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            foreach (var resolver in Volatile.Read(ref preferred))
                if (resolver.GetTypeInfo(type, options) is { } info)
                    return info;
            return Reflection.GetTypeInfo(type, options);
        }
    }
}
