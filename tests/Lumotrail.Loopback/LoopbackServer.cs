using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Lumotrail.Loopback;

/// <summary>
/// An HTTP server on a free local port that records every request and answers as it is told; 404 otherwise. A scenario may
/// capture it, and change its answers at any time.
/// <code>
/// using var server = new LoopbackServer().On("/login", Reply.Text("busy", 503), Reply.Json(new { key = "k" }));
/// install.WithSetting("accounts.url", server.Url).Launch(player => player.Until(() => server.To("/login").Length == 2));
/// </code>
/// </summary>
public sealed class LoopbackServer : IDisposable, IHttpApplication<HttpContext>
{
    /// <summary>An address at which every connection is refused.</summary>
    public const string DeadUrl = "http://127.0.0.1:1";

    const string AnyPath = "*";
    const int LongestRequestLine = 256 * 1024;

    readonly ConcurrentDictionary<string, Func<Received, Reply>> answers = new() { [AnyPath] = _ => Reply.Text("", 404) };
    readonly ConcurrentQueue<Received> requests = [];
    readonly ConcurrentQueue<Exception> failures = [];
    readonly KestrelServer kestrel;

    public LoopbackServer()
    {
        var options = new KestrelServerOptions { Limits = { MaxRequestLineSize = LongestRequestLine } };
        options.Listen(IPAddress.Loopback, port: 0);
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        kestrel = new(Options.Create(options), sockets, NullLoggerFactory.Instance);

        // On the pool, because a launch's own thread would have to run a frame for an await to resume.
        Task.Run(() => kestrel.StartAsync(this, default)).Wait();
        Url = kestrel.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single();
        Task.Run(WarmUp).Wait();
    }

    /// <summary>Such as "http://127.0.0.1:40123", without a slash at the end.</summary>
    public string Url { get; }

    /// <summary>Every request so far, in the order of arrival.</summary>
    public Received[] Requests => [.. requests];

    /// <summary>The requests so far for one path.</summary>
    public Received[] To(string path) => [.. requests.Where(request => request.Path == path)];

    /// <summary>Answers a path with these replies in turn, and with the last from then on.</summary>
    public LoopbackServer On(string path, params Reply[] replies)
    {
        var turn = -1;
        return On(path, _ => replies[Math.Min(Interlocked.Increment(ref turn), replies.Length - 1)]);
    }

    /// <summary>Answers a path by a rule. Rules run one at a time; what one throws is a 500, and fails the test at its end.</summary>
    public LoopbackServer On(string path, Func<Received, Reply> answer)
    {
        answers[path] = answer;
        return this;
    }

    /// <summary>Answers every path that has no answer of its own.</summary>
    public LoopbackServer Otherwise(params Reply[] replies) => On(AnyPath, replies);

    /// <inheritdoc cref="Otherwise(Reply[])"/>
    public LoopbackServer Otherwise(Func<Received, Reply> answer) => On(AnyPath, answer);

    public void Dispose()
    {
        Task.Run(kestrel.Dispose).Wait();
        if (!failures.IsEmpty)
            throw new AggregateException("The loopback server could not answer.", failures);
    }

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception) { }

    async Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context) =>
        await Answer(await Received.Read(context)).WriteTo(context);

    Reply Answer(Received request)
    {
        lock (answers)
        {
            try
            {
                return (answers.GetValueOrDefault(request.Path) ?? answers[AnyPath])(request);
            }
            catch (Exception failure)
            {
                failures.Enqueue(failure);
                return Reply.Text(failure.Message, 500);
            }
            finally
            {
                // Last, so that a test that sees the request also sees what its rule did.
                requests.Enqueue(request);
            }
        }
    }

    // A process's first exchange is slow, and that should not count against a time-out under test.
    async Task WarmUp()
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var reply = await client.PostAsync(Url, new StringContent("Hello"));
        requests.Clear();
    }
}
