namespace VexModule.Network;

/// <summary>How a request went. After a success both flags are false and <paramref name="text"/> is null.</summary>
public readonly record struct WebRequestError(bool isNetworkError, bool isHttpError, string? text)
{
    public WebRequestError(WebCall finished)
        : this(finished.Outcome == WebOutcome.ConnectionError, finished.Outcome == WebOutcome.HttpError, finished.Error) { }
}
