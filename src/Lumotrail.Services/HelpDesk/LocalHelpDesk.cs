/*
 * Answers the game's help desk calls with local screens and a journal. Both Show methods go
 * through Open, which takes the metadata from the configuration, records the visit and posts the
 * screen. Pushes raise unreadCount, and opening the conversation sets it back to 0.
 */
namespace Lumotrail.Services.HelpDesk;

/// <summary>A help desk with answers of its own and no staff: what the player writes goes to its journal.</summary>
sealed class LocalHelpDesk : IHelpDesk
{
    readonly Journal journal = new("helpDesk");
    int unreadCount;

    public IHelpDeskListener? Listener { get; set; }

    public void Install(string? appId, string? domain, IReadOnlyDictionary<string, object> config) =>
        journal.Record("install", new { appId, domain, config });

    /// <summary>
    /// Only the token's length is written, so the token itself stays out of the journal.
    /// </summary>
    public void RegisterPushToken(string token) => journal.Record("pushToken", new { token.Length });

    public void ShowFAQs(IReadOnlyDictionary<string, object> config) =>
        Open("faq", config, metadata => new FaqScreen(metadata, onContact: () => ShowConversation(config)));

    public void ShowConversation(IReadOnlyDictionary<string, object> config)
    {
        unreadCount = 0;
        Open("conversation", config, metadata => new ConversationScreen(text => journal.Record("message", new { text, metadata })));
    }

    /// <summary>
    /// The count is read when the posted action runs, so a push that arrives in between is
    /// included.
    /// </summary>
    public void RequestUnreadMessageCount(bool fromServer) => Answers.Post(() => Listener?.HandleHelpshiftEvent(
        IHelpDesk.UnreadCountEvent, new Dictionary<string, object> { ["count"] = unreadCount, ["fromCache"] = !fromServer }));

    public void HandlePushNotification(IReadOnlyDictionary<string, object> data)
    {
        unreadCount++;
        journal.Record("push", new { data });
    }

    void Open(string screen, IReadOnlyDictionary<string, object> config, Func<Dictionary<string, string>, SystemScreen> make)
    {
        // A missing entry, or one of another type, gives empty metadata instead of an error.
        // Otherwise it is copied, so later changes to the caller's dictionary do not reach the
        // screen.
        var metadata = (config.GetValueOrDefault(IHelpDesk.MetadataKey) as IReadOnlyDictionary<string, string>)?.ToDictionary() ?? [];
        journal.Record(screen, new { metadata });
        Answers.Post(() => make(metadata).Show());
    }
}
