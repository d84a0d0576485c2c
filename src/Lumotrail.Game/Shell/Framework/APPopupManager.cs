namespace Vivav;

/// <summary>Stacks the popups below its object over the page, and hands each one's result back to its opener.</summary>
public sealed class APPopupManager : Component
{
    static readonly Dictionary<string, APPopupHandler> popups = [];

    // A list, newest last: a popup may finish closing under one that was opened after it.
    static readonly List<APPopupHandler> popupStack = [];

    /// <summary>The topmost popup, until it has finished closing; null when none is open.</summary>
    public static APPopupHandler? CurrentPopup => popupStack is [.., var top] ? top : null;

    /// <exception cref="KeyNotFoundException">No popup has that name.</exception>
    public static void Show(string name, Camera popupCamera, object? param = null, Action<object?>? closeCallback = null)
    {
        var popup = popups[name];
        popup.FinishClosing();
        popup.PopupCanvas.Camera = popupCamera;
        popup.PopupCanvas.Order = (CurrentPopup?.PopupCanvas.Order ?? 0) + 1;
        popupStack.Add(popup);

        popup.Show(param, result =>
        {
            popup.PopupCanvas.Order = 0;
            popupStack.RemoveAll(open => open == popup);
            closeCallback?.Invoke(result);
        });
    }

    public static void Show(string name, Camera popupCamera, Action<object?>? closeCallback) =>
        Show(name, popupCamera, null, closeCallback);

    public static void Show(string name, APPageHandler page, object? param = null, Action<object?>? closeCallback = null) =>
        Show(name, page.camera, param, closeCallback);

    public static void Show(string name, APPageHandler page, Action<object?>? closeCallback) =>
        Show(name, page.camera, null, closeCallback);

    protected override void OnWake()
    {
        APHandler.Register(Object, popups);
        popupStack.Clear();
    }
}
