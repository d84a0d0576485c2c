namespace VexPlatform.Core;

/// <summary>Runs one action as a scope begins and another as it ends.</summary>
public sealed class DisposeGuard : IDisposable
{
    readonly Action? end;

    public DisposeGuard(Action? start, Action? end)
    {
        start?.Invoke();
        this.end = end;
    }

    public void Dispose() => end?.Invoke();
}
