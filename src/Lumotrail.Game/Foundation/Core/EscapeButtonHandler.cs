using Lumotrail.Foundation;

namespace VexModule.Core;

/// <summary>Gives the back key to the topmost of a stack of listeners, for screens that the scene director does not show.</summary>
public sealed class EscapeButtonHandler : SingletonComponent<EscapeButtonHandler>
{
    readonly List<IEscapeListener> listeners = [];
    int lockCount;

    public void PushListener(IEscapeListener handler) => listeners.Add(handler);

    public void PopListener()
    {
        if (listeners.Count > 0)
            Remove(listeners.Count - 1);
    }

    /// <summary>Index 0 is the bottom of the stack.</summary>
    public void Insert(int i, IEscapeListener handler) => listeners.Insert(i, handler);

    public void Remove(int i) => listeners.RemoveAt(i);

    public void ClearListeners() => listeners.Clear();

    public void Lock() => lockCount++;

    public void Unlock() => lockCount--;

    protected override void OnUpdate()
    {
        if (lockCount <= 0 && Keyboard.Back.WasReleased && listeners is [.., var top])
            top.OnEscape();
    }
}
