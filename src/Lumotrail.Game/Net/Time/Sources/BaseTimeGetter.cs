using VexModule.Network;

namespace VexModule.TimeUtility;

/// <summary>A time source whose request in flight is cancelled by the next one, and by disposal.</summary>
public abstract class BaseTimeGetter : ITimeGetter, IDisposable
{
    const float RequestTimeout = 5;

    CancellationTokenSource? cancelTokenSrc;

    public abstract Task<(bool success, DateTime time, float jumpSeconds)> GetTime();

    public virtual void Dispose()
    {
        InvokeCancelTokenSource();
        GC.SuppressFinalize(this);
    }

    /// <summary>The reply's body, whatever its status; null when no reply came.</summary>
    protected async Task<string?> Ask(string url)
    {
        InvokeCancelTokenSource();
        cancelTokenSrc = new();
        var (error, body) = await WebRequestHelper.Get(url, RequestTimeout).WaitAsync(cancelTokenSrc.Token);
        return error.isNetworkError ? null : body;
    }

    void InvokeCancelTokenSource()
    {
        using var source = cancelTokenSrc;
        cancelTokenSrc = null;
        source?.Cancel();
    }
}
