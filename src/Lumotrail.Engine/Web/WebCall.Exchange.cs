/*
 * Carries out the HTTP exchange of a call on a background task. Start arms the deadline and runs
 * Attempt, which builds the request, sends it through a shared client and reads the reply, turning
 * any exception into an outcome. End comes last, so status, headers and bytes are in place before
 * the call reads as done.
 */
using System.Text;

namespace Lumotrail.Engine.Web;

public sealed partial class WebCall
{
    const int ChunkSize = 16 * 1024;
    const int FirstErrorStatus = 400;

    // The bytes at which a reply of unknown length counts as half there.
    const float UnknownLengthMidpoint = 64 * 1024;

    void Start(Uri address)
    {
        var deadline = Timeout > 0 ? new CancellationTokenSource(TimeSpan.FromSeconds(Timeout), Clock.Provider) : new();
        // Registered before the task starts; otherwise a quick End could remove the call first and
        // leave it listed as in flight.
        InFlight[this] = true;
        Task.Run(async () =>
        {
            var (end, error) = await Attempt(address, deadline.Token);
            deadline.Dispose();
            End(end, error);
        });
    }

    async Task<(WebOutcome, string?)> Attempt(Uri address, CancellationToken deadline)
    {
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(abortion.Token, deadline);
        try
        {
            using var request = RequestTo(address);
            // Returning at the headers lets the body be skipped, or read in pieces that move the
            // progress.
            using var reply = await Clients.For(address).SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop.Token);
            Status = (int)reply.StatusCode;
            ReplyHeaders = reply.Headers.NonValidated.Concat(reply.Content.Headers.NonValidated)
                .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
            if (!SkipsReplyBody)
                await Receive(reply.Content, stop.Token);

            return Status < FirstErrorStatus
                ? (WebOutcome.Success, null)
                : (WebOutcome.HttpError, $"HTTP/{reply.Version} {Status} {reply.ReasonPhrase}");
        }
        catch (Exception failure)
        {
            // An abort is named ahead of a timeout when both have happened. Status and headers
            // stay set if only the body failed.
            return (WebOutcome.ConnectionError, abortion.IsCancellationRequested ? "Request aborted"
                : deadline.IsCancellationRequested ? "Request timeout"
                : failure.GetBaseException().Message);
        }
    }

    HttpRequestMessage RequestTo(Uri address)
    {
        var request = new HttpRequestMessage(new(Method), address) { Content = Body is null ? null : new ByteArrayContent(Body) };
        foreach (var (name, value) in headers)
        {
            // The headers that describe a body can only be sent with one, however empty.
            var isAdded = !value.AsSpan().ContainsAny('\r', '\n')
                && (request.Headers.TryAddWithoutValidation(name, value)
                    || (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value));
            // Attempt catches this, so the call ends in a connection error with nothing sent.
            if (!isAdded)
                throw new FormatException($"The header \"{name}\" cannot be sent");
        }

        return request;
    }

    async Task Receive(HttpContent content, CancellationToken stop)
    {
        var (received, chunk) = (new MemoryStream(), new byte[ChunkSize]);
        try
        {
            await using var stream = await content.ReadAsStreamAsync(stop);
            while (await stream.ReadAsync(chunk, stop) is var count and > 0)
            {
                received.Write(chunk, 0, count);
                // Without a stated length, 64 KiB received gives 0.5 and 192 KiB gives 0.75. The
                // next line raises progress by at least the smallest float step, up to 1.
                var share = received.Length / (content.Headers.ContentLength ?? received.Length + UnknownLengthMidpoint);
                progress = Math.Min(Math.Max(share, MathF.BitIncrement(progress)), 1);
            }
        }
        finally
        {
            // Runs on failure or cancellation as well, which keeps the part of the body that came.
            Bytes = received.ToArray();
        }
    }

    /// <summary>Made on first use, so that a game that stays offline never loads the HTTP stack.</summary>
    static class Clients
    {
        static readonly HttpClient Local = Create(usesProxy: false), Remote = Create(usesProxy: true);

        public static HttpClient For(Uri address) => address.IsLoopback ? Local : Remote;

        /// <summary>
        /// The client's own timeout is off because its default would cut long calls short; the
        /// deadline from Start governs instead. Renewing pooled connections lets address changes be
        /// noticed, and UTF-8 admits header values beyond ASCII.
        /// </summary>
        static HttpClient Create(bool usesProxy) => new(new SocketsHttpHandler
        {
            UseProxy = usesProxy,
            UseCookies = false,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            RequestHeaderEncodingSelector = static (_, _) => Encoding.UTF8,
        })
        { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
    }
}
