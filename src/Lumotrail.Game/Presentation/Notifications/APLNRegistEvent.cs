namespace Vivav;

/// <summary>Asks for one notification to be scheduled: its key, title, text and time.</summary>
public sealed class APLNRegistEvent
{
    public event Action<string, string, string, DateTime>? Raised;

    internal void Invoke(string key, string title, string text, DateTime fireTime) => Raised?.Invoke(key, title, text, fireTime);
}
