using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.WebUtilities;

namespace Lumotrail.Loopback;

/// <summary>A request as the server saw it. <paramref name="Target"/> is the path and the query exactly as they were sent.</summary>
public sealed record Received(string Method, string Path, string Target, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    /// <summary>The fields of the query, unescaped.</summary>
    public IReadOnlyDictionary<string, string> Query => Fields(Target.Split('?', 2) is [_, var query] ? query : "");

    /// <summary>The body as UTF-8, inflated first if it is gzip.</summary>
    public string Text => Body is [0x1F, 0x8B, ..]
        ? new StreamReader(new GZipStream(new MemoryStream(Body), CompressionMode.Decompress)).ReadToEnd()
        : Encoding.UTF8.GetString(Body);

    /// <summary>The <see cref="Text"/> as URL-encoded fields.</summary>
    public IReadOnlyDictionary<string, string> Form => Fields(Text);

    public JsonNode Json => JsonNode.Parse(Text)!;

    /// <summary>A header, by its name in any letter case; null when it was not sent.</summary>
    public string? Header(string name) => Headers.GetValueOrDefault(name);

    internal static async Task<Received> Read(HttpContext context)
    {
        var (request, body) = (context.Request, new MemoryStream());
        await request.Body.CopyToAsync(body);
        var headers = request.Headers
            .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
        var target = context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;
        return new(request.Method, request.Path.Value ?? "", target, headers, body.ToArray());
    }

    static Dictionary<string, string> Fields(string encoded) =>
        QueryHelpers.ParseQuery(encoded).ToDictionary(field => field.Key, field => field.Value.ToString());
}
