using static Lumotrail.Foundation.MessengerInternal;

namespace Lumotrail.Foundation;

/// <summary>Events by name, delivered at once in the order of subscription. A listener that throws ends the broadcast.</summary>
public static class Messenger
{
    public static void AddListener(string eventType, Callback handler) => Add(eventType, handler);

    public static void RemoveListener(string eventType, Callback handler) => Remove(eventType, handler);

    public static void Broadcast(string eventType, MessengerMode mode = DEFAULT_MODE) =>
        ListenersOf<Callback>(eventType, mode)?.Invoke();
}

/// <summary><see cref="Messenger"/> for events with one argument.</summary>
public static class Messenger<T>
{
    public static void AddListener(string eventType, Callback<T> handler) => Add(eventType, handler);

    public static void RemoveListener(string eventType, Callback<T> handler) => Remove(eventType, handler);

    public static void Broadcast(string eventType, T arg1, MessengerMode mode = DEFAULT_MODE) =>
        ListenersOf<Callback<T>>(eventType, mode)?.Invoke(arg1);
}

/// <summary><see cref="Messenger"/> for events with two arguments.</summary>
public static class Messenger<T, U>
{
    public static void AddListener(string eventType, Callback<T, U> handler) => Add(eventType, handler);

    public static void RemoveListener(string eventType, Callback<T, U> handler) => Remove(eventType, handler);

    public static void Broadcast(string eventType, T arg1, U arg2, MessengerMode mode = DEFAULT_MODE) =>
        ListenersOf<Callback<T, U>>(eventType, mode)?.Invoke(arg1, arg2);
}

/// <summary><see cref="Messenger"/> for events with three arguments.</summary>
public static class Messenger<T, U, V>
{
    public static void AddListener(string eventType, Callback<T, U, V> handler) => Add(eventType, handler);

    public static void RemoveListener(string eventType, Callback<T, U, V> handler) => Remove(eventType, handler);

    public static void Broadcast(string eventType, T arg1, U arg2, V arg3, MessengerMode mode = DEFAULT_MODE) =>
        ListenersOf<Callback<T, U, V>>(eventType, mode)?.Invoke(arg1, arg2, arg3);
}
