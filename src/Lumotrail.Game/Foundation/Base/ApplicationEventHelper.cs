/*
 * Keeps two sets of listeners and calls them when ApplicationEventComponent reports an event.
 * Initialize creates that component. Focus, pause and quit go through Dispatch in callback order,
 * while DrawGui lends out the Painter for the length of one drawing pass.
 */
using System.Diagnostics.CodeAnalysis;
using VexPlatform.Diagnostics;

namespace VexPlatform.Base;

/// <summary>Passes focus, pause, quit and the immediate drawing pass on to listeners that are not components.</summary>
public static class ApplicationEventHelper
{
    const string ObjectName = "VexPlatformBaseApplicationEventHelper";

    /// <summary>
    /// Compared by reference, so adding the same object twice still gives one call, and two objects
    /// that count as equal are both called.
    /// </summary>
    static readonly HashSet<IApplicationEventListener> listeners = new(ReferenceEqualityComparer.Instance);
    static readonly HashSet<IOnGUIListener> guiListeners = new(ReferenceEqualityComparer.Instance);

    /// <summary>What an <see cref="IOnGUIListener"/> draws with, in pixels of the screen.</summary>
    [AllowNull]
    public static Painter Painter
    {
        get => field ?? throw new InvalidOperationException($"Only {nameof(IOnGUIListener.OnGUI)} may draw.");
        private set;
    }

    public static void Initialize()
    {
        Debugger.Verbose($"Creating the {nameof(ApplicationEventComponent)}");
        // Call this once: each call makes another component, and each component passes on the
        // events it receives.
        World.Keep(new ApplicationEventComponent().On(ObjectName));
    }

    public static void AddListener(IApplicationEventListener listener) => listeners.Add(listener);

    public static void RemoveListener(IApplicationEventListener listener) => listeners.Remove(listener);

    public static void AddGuiListener(IOnGUIListener listener) => guiListeners.Add(listener);

    public static void RemoveGuiListener(IOnGUIListener listener) => guiListeners.Remove(listener);

    internal static void Dispatch(string news, Action<IApplicationEventListener> tell)
    {
        Debugger.Verbose($"{news} begins");
        // Orders 5, -1 and 0 are called as -1, 0, 5. The array is a copy, so a listener may add or
        // remove listeners while it is told; such changes count from the next event.
        foreach (var listener in listeners.OrderBy(listener => listener.callbackOrder).ToArray())
        {
            Debugger.Verbose(listener.GetType().FullName);
            tell(listener);
        }

        Debugger.Verbose($"{news} ends");
    }

    internal static void DrawGui(Painter painter)
    {
        Painter = painter;
        // The set is walked without a copy and in no set order, so OnGUI must not add a listener:
        // the enumerator throws after an addition.
        foreach (var listener in guiListeners)
            listener.OnGUI();
        Painter = null;
    }
}
