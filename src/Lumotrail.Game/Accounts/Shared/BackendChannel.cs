using VexModule.Network;
using VexModule.SimpleJsonBase;
using VexPlatform.Diagnostics;
using VexPlatform.Olvar;

namespace Lumotrail.Accounts;

/// <summary>The way to one of the account servers. A header stays on it for every later request, until it is replaced.</summary>
sealed class BackendChannel(string service, float timeOutSec, bool sendsGzipForm = false)
{
    public const string ApiKey = "apiKey";

    readonly Dictionary<string, string> headers = sendsGzipForm
        ? new() { ["Content-Type"] = "application/x-www-form-urlencoded", ["Content-Encoding"] = "gzip" }
        : new() { ["Content-Type"] = "application/json" };

    public void SetHeader(string? name, string? value) => headers[name ?? ""] = value ?? "";

    public async Task<Exchange> Post(string? url, string? body)
    {
        var apiKey = headers.GetValueOrDefault(ApiKey);
        var request = sendsGzipForm
            ? WebRequestHelper.PostForGzip(url, body, timeOutSec, headers)
            : WebRequestHelper.Post(url, body, timeOutSec, headers);

        // Without an address it fails at once, which at start-up is before every listener has subscribed.
        if (request.IsCompleted)
            await Frames.Next();

        var (error, text) = await request;
        return new(apiKey, error.text, text);
    }

    /// <summary>The reply's record, whatever its result; null after any failure.</summary>
    public T? Read<T>(Exchange exchange, Action<Exception>? onUnreadable = null) where T : BackendResponse =>
        TextOf(exchange) is { } text ? Parse<T>(text, onUnreadable) : null;

    /// <summary>The reply's text; null when there is none to go by.</summary>
    public string? TextOf(Exchange exchange)
    {
        // An expired session usually comes with an error status, so it is looked for first.
        if (exchange.Text?.Contains(ResponseMessages.SessionExpired, StringComparison.Ordinal) == true)
        {
            Debugger.Verbose("Session Expired !!");
            OlvarHelper.SetSessionExpire(exchange.ApiKey);
        }
        else if (!string.IsNullOrWhiteSpace(exchange.Error))
            Trace($"error.text : {exchange.Error}");
        else if (string.IsNullOrWhiteSpace(exchange.Text))
            Trace("resultStr is null or white space");
        else
            return exchange.Text;

        return null;
    }

    public void Trace(string line) => Debugger.Verbose($"{service} :: Backend :: {line}");

    public static T? Parse<T>(string text, Action<Exception>? onUnreadable) where T : BackendResponse
    {
        try
        {
            return SimpleJsonConverter.Deserialize<T>(text);
        }
        catch (Exception failure)
        {
            onUnreadable?.Invoke(failure);
            return null;
        }
    }

    /// <summary>The session key that a request went out with, and what came back.</summary>
    public readonly record struct Exchange(string? ApiKey, string? Error, string? Text);
}
