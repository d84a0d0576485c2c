using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Lumotrail.Loopback;

/// <summary>What a <see cref="LoopbackServer"/> does with a request, well or badly.</summary>
public sealed class Reply
{
    Reply(Func<HttpContext, Task> write) => WriteTo = write;

    /// <summary>Takes the request and never answers.</summary>
    public static Reply Silence { get; } = new(context => Task.Delay(Timeout.Infinite, context.RequestAborted));

    /// <summary>Breaks the connection without an answer.</summary>
    public static Reply HangUp { get; } = new(context => Task.Run(context.Abort));

    internal Func<HttpContext, Task> WriteTo { get; }

    public static Reply Text(string text, int status = 200) => Bytes(Encoding.UTF8.GetBytes(text), status);

    /// <summary>An object or a JSON node, with its names as they are.</summary>
    public static Reply Json(object? value, int status = 200) =>
        Text(JsonSerializer.Serialize(value), status).WithHeader("Content-Type", "application/json");

    public static Reply Bytes(byte[] body, int status = 200) => new(async context =>
    {
        (context.Response.StatusCode, context.Response.ContentLength) = (status, body.Length);
        if (body.Length > 0)
            await context.Response.Body.WriteAsync(body);
    });

    /// <summary>
    /// Sends a text byte by byte with no length given: the first at once, so that the reply has begun before the pauses
    /// are measured, and each further one so many real seconds after the one before.
    /// </summary>
    public static Reply Drip(string text, double secondsPerByte) => new(async context =>
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        for (var index = 0; index < bytes.Length; index++)
        {
            if (index > 0)
                await Task.Delay(TimeSpan.FromSeconds(secondsPerByte), context.RequestAborted);
            await context.Response.Body.WriteAsync(bytes.AsMemory(index, 1));
        }
    });

    /// <summary>Sends a text, and then closes the connection one byte short of the length that it gave.</summary>
    public static Reply CutShort(string text) => new(context =>
    {
        context.Response.ContentLength = Encoding.UTF8.GetByteCount(text) + 1;
        return context.Response.WriteAsync(text);
    });

    public Reply WithHeader(string name, string value) => new(context =>
    {
        context.Response.Headers[name] = value;
        return WriteTo(context);
    });

    /// <summary>Holds it back until the task ends, so that a test can act while the request is in flight.</summary>
    public Reply After(Task release) => new(async context =>
    {
        await release.WaitAsync(context.RequestAborted);
        await WriteTo(context);
    });
}
