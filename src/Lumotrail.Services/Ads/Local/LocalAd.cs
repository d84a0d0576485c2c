namespace Lumotrail.Services.Ads;

/// <summary>What every local ad does: it notes its events in the journal, and tells its holder of them in a later frame.</summary>
abstract class LocalAd(LocalAdNetwork network, AdFormat format) : IDisposable
{
    public AdEvents? Events { get; set; }

    protected LocalAdNetwork Network => network;

    protected bool IsDisposed { get; private set; }

    public virtual void Dispose() => IsDisposed = true;

    protected void Raise(string name, Action<AdEvents> tell)
    {
        network.Journal.Record("event", new { format, name });
        Answers.Post(() =>
        {
            if (!IsDisposed && Events is { } events)
                tell(events);
        });
    }

    protected void RaiseOpened() => Raise("opened", events => events.Opened?.Invoke());

    protected void RaiseClosed() => Raise("closed", events => events.Closed?.Invoke());

    protected void RaiseFailed(string reason) => Raise("failed", events => events.Failed?.Invoke(reason));

    protected void RaiseImpression()
    {
        Raise("impression", events => events.Seen?.Invoke());
        Raise("paid", events => events.Paid?.Invoke(AdValue.Nothing));
    }
}
