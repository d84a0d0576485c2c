namespace Vivav;

/// <summary>Asks for every scheduled notification to be cancelled.</summary>
public sealed class APLNUnregistEvent
{
    public event Action? Raised;

    internal void Invoke() => Raised?.Invoke();
}
