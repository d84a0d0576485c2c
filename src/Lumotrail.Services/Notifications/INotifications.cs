namespace Lumotrail.Services.Notifications;

/// <summary>The system's schedule of the game's notifications, each known by an index. Main thread only.</summary>
public interface INotifications
{
    /// <summary>The form of a notification's local date and time, in the invariant culture.</summary>
    const string DateFormat = "MM/dd/yyyy HH:mm:ss";

    /// <summary>Plans it in place of any other of its index; false when notifications are not allowed, or its date cannot be read.</summary>
    bool Schedule(Notification notification);

    /// <summary>False when nothing is waiting under that index.</summary>
    bool Cancel(int index);
}

/// <summary>What to tell the player, and when.</summary>
public sealed record Notification(
    int Index, string Title, string Message, string Date, bool PlaysSound, bool IsBigText, string Picture, string Background);
