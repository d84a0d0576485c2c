/*
 * Keeps one combined delegate per event name, shared by the Messenger classes whatever their
 * number of arguments. Add and Remove change the entry after checking the handler's delegate type.
 * ListenersOf only looks the delegate up, and the calling Messenger invokes it.
 */
namespace Lumotrail.Foundation;

/// <summary>The one table behind every messenger. All listeners of an event have the same signature.</summary>
public static class MessengerInternal
{
    public const MessengerMode DEFAULT_MODE = MessengerMode.REQUIRE_LISTENER;

    // An event leaves with its last listener, so no entry is ever empty.
    static readonly Dictionary<string, Delegate> eventTable = [];

    /// <summary>
    /// For a new event, listeners is null and Combine returns the handler alone. A handler added
    /// twice is called twice.
    /// </summary>
    internal static void Add(string eventType, Delegate handler)
    {
        if (eventTable.TryGetValue(eventType, out var listeners))
            CheckSignature(eventType, listeners, handler, "add", "added");

        eventTable[eventType] = Delegate.Combine(listeners, handler);
    }

    internal static void Remove(string eventType, Delegate handler)
    {
        if (!eventTable.TryGetValue(eventType, out var listeners))
        {
            throw new ListenerException(
                $"Attempting to remove listener for type {eventType} but Messenger doesn't know about this event type.");
        }

        CheckSignature(eventType, listeners, handler, "remove", "removed");
        // Delegate.Remove drops the last matching occurrence and gives null when none remain. A
        // handler that was never added leaves the list as it was, without an error.
        if (Delegate.Remove(listeners, handler) is { } remaining)
            eventTable[eventType] = remaining;
        else
            eventTable.Remove(eventType);
    }

    /// <summary>
    /// Delegates are immutable, so a listener that adds or removes others during a broadcast
    /// affects only later broadcasts. The mode excuses a missing listener but not a wrong
    /// signature: text sent to an event held by Callback&lt;int&gt; throws in both modes.
    /// </summary>
    internal static TCallback? ListenersOf<TCallback>(string eventType, MessengerMode mode) where TCallback : Delegate =>
        eventTable.GetValueOrDefault(eventType) switch
        {
            TCallback listeners => listeners,
            null when mode != MessengerMode.REQUIRE_LISTENER => null,
            null => throw new BroadcastException($"Broadcasting message {eventType} but no listener found."),
            _ => throw new BroadcastException(
                $"Broadcasting message {eventType} but listeners have a different signature than the broadcaster."),
        };

    static void CheckSignature(string eventType, Delegate listeners, Delegate handler, string verb, string participle)
    {
        // The types must match exactly, as ListenersOf casts the whole combined delegate to one
        // type.
        if (listeners.GetType() != handler.GetType())
        {
            throw new ListenerException(
                $"Attempting to {verb} listener with inconsistent signature for event type {eventType}. Current listeners have "
                + $"type {listeners.GetType().Name} and listener being {participle} has type {handler.GetType().Name}");
        }
    }

    /// <summary>A listener could not be added or removed.</summary>
    public sealed class ListenerException(string message) : Exception(message);

    /// <summary>A broadcast found no listener, or only ones of another signature.</summary>
    public sealed class BroadcastException(string message) : Exception(message);
}
