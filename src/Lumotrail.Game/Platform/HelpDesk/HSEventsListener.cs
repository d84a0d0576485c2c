using Lumotrail.Services.HelpDesk;
using VexPlatform.Diagnostics;

namespace VexPlatform.HelpHelpshift;

/// <summary>Passes on the number of unread messages that the help desk reports.</summary>
public sealed class HSEventsListener : IHelpDeskListener
{
    public static event Action<string>? OnUnreadMessageCountReceived;

    public void HandleHelpshiftEvent(string eventName, IReadOnlyDictionary<string, object> eventData)
    {
        if (eventName != IHelpDesk.UnreadCountEvent)
            return;

        var count = $"{eventData["count"]}";
        OnUnreadMessageCountReceived?.Invoke(count);
        Debugger.Verbose($"Unread count: {count}");
        Debugger.Verbose($"Is Unread count from cache: {eventData["fromCache"]}");
    }

    public void AuthenticationFailedForUser(HelpDeskAuthenticationFailure reason) =>
        Debugger.Log($"Helpshift - Authentication Failed for reason {reason}");
}
