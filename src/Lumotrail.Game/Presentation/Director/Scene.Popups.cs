using Orvane.Diagnostics;

namespace Lumotrail.Presentation;

public static partial class Scene
{
    const string AnotherPopupIsClosing = "Scene.ClosePopup : Another popup is closing.";

    static readonly Stack<PopupItem> _popupStack = [];

    public static event Action? onPopupOpened, onPopupClosed;

    // It follows the stack at once, before any ad, animation or message.
    static SceneObject? currentPopup => _popupStack.TryPeek(out var top) && top.popup.IsAlive ? top.popup : null;

    static IEnumerable<SceneObject> StackedPopups => _popupStack.Select(item => item.popup);

    public static SceneObject? CurrentPopup() => currentPopup;

    public static bool IsPopupOpen() => currentPopup is not null;

    public static bool IsPopupOpen(string popupName) => StackedPopups.Any(popup => popup.Name == popupName);

    /// <summary>Adds a popup that is no child of the popups' root; false when its name is taken.</summary>
    public static bool RegistPopup(SceneObject popupRoot)
    {
        if (!_popupCache.TryAdd(popupRoot.Name, popupRoot))
        {
            Log.Error($"'{popupRoot.Name}' is already registered.");
            return false;
        }

        popupRoot.IsActive = false;
        return true;
    }

    /// <summary>Shows a popup above whatever is shown. Its result goes to <paramref name="onClose"/>.</summary>
    public static bool ShowPopup(string popupName, object? param = null, Action<object?>? onClose = null)
    {
        Push(NewItem(popupName, param, onClose));
        return true;
    }

    /// <summary>Shows a popup when the one that is now on top has closed, and at once when there is none.</summary>
    public static void QueuePopup(string popupName, object? param = null, Action<object?>? onClose = null)
    {
        var item = NewItem(popupName, param, onClose);
        if (_popupStack.TryPeek(out var top))
            top.Append(item);
        else
            Push(item);
    }

    /// <summary>
    /// Closes the current popup, even if another registered one is named, with a result. It refuses while one is moving in
    /// or out.
    /// </summary>
    /// <exception cref="KeyNotFoundException">No popup has that name.</exception>
    public static bool ClosePopup(string popupName, object? param = null)
    {
        Debugger.Assert(_popupCache.ContainsKey(popupName), $"'{popupName}' is not exist.");
        if (!_popupCache.ContainsKey(popupName))
            throw new KeyNotFoundException($"'{popupName}' is not exist.");
        if (IsPopupClosing || IsPopupShowing)
        {
            Log.Warning(IsPopupClosing ? AnotherPopupIsClosing : "Scene.ClosePopup : Another popup is showing.");
            return false;
        }

        if (currentPopup is not { } popup)
            return false;

        Debugger.Assert(popup.Name == popupName, $"'{popupName}' is not current popup. Current is {popup.Name}");
        var closed = TakeTop();
        StartClose(popup, () =>
        {
            closed.callback?.Invoke(param);
            ShowTop();
        });
        onPopupClosed?.Invoke();
        return true;
    }

    static PopupItem NewItem(string popupName, object? param, Action<object?>? onClose)
    {
        var popup = Registered(_popupCache, popupName, "popup");
        Debugger.Assert(!StackedPopups.Contains(popup), $"'{popupName}' popup aleady shown.");
        return new(popup, param, onClose);
    }

    static void Push(PopupItem item)
    {
        _popupStack.Push(item);
        ShowTop();
        onPopupOpened?.Invoke();
    }

    static PopupItem TakeTop()
    {
        var top = _popupStack.Peek();
        if (!top.HasNext)
            return _popupStack.Pop();

        var taken = new PopupItem(top);
        top.Next();
        return taken;
    }

    static void ClearQueuePopup()
    {
        foreach (var item in _popupStack.Where(item => item.HasNext))
        {
            ReportDiscarded("Deleted Queue Popup!", item.queue);
            item.queue.Clear();
        }
    }

    static void ClearPopupStack()
    {
        if (_popupStack.Count > 0)
            ReportDiscarded("UnClosed Popup!", _popupStack);
        _popupStack.Clear();
    }

    static void ReportDiscarded(string complaint, IEnumerable<PopupItem> items) =>
        Debugger.Assert(false, $"{complaint} {string.Join(' ', items.Select(item => item.popup.Name))}");
}
