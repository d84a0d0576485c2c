/*
 * Carries an operator's message from its arrival to its use. Push messages and those fetched with
 * the profile meet in InvokeMessageCallback, which gives them to OnMessageArrived or else to
 * ShowAlert. A confirmed alert leads to UseMessage, which pays the gift and then stores the
 * message's ConsumedKey. IsNew looks for that key when a fetched list is filtered, which keeps
 * used messages from being shown again.
 */
using Lumotrail.Foundation;
using VexPlatform;
using VexPlatform.Diagnostics;

namespace Orvane;

public static partial class ControlCenter
{
    /// <summary>When set, it gets the messages in place of the alert.</summary>
    public static Action<Msg>? OnMessageArrived { get; set; }

    /// <summary>Shows a message, and uses it once the player confirms. One whose gift cannot be paid is not shown.</summary>
    public static void ShowAlert(Msg msg)
    {
        Debugger.Assert(!msg.IsBlank, "ControlCenter.ShowMessage item and desc is null");
        if (msg.IsBlank)
            return;

        Debugger.Verbose($"ControlCenter.ShowMessage - {msg.idx}");
        var text = UrlText.Unescape(msg.desc ?? "");
        if (msg.HasGift)
        {
            // Both are resolved before the alert opens, so a bad amount or an unknown item ends
            // here.
            if (AmountOf(msg, "ShowMessage") is not { } amount || GiftName(msg) is not { } name)
                return;
            // The text "Sorry!" with 5 of an item named Gem becomes two lines, "Sorry!" and "Gem x
            // 5"; without a text only the second is shown.
            text += $"{(text == "" ? "" : "\n")}{name} x {amount}";
        }

        NativeInterface.ShowAlert(UrlText.Unescape(msg.title ?? ""), text, "OK", isConfirmed =>
        {
            // If the player does not confirm, nothing is stored and the message stays unused.
            if (isConfirmed)
                TaskManager.ExecuteOnMainThread(() => UseMessage(msg));
        });
    }

    /// <summary>Pays a message's gift, and marks the message as used unless that failed.</summary>
    public static void UseMessage(Msg? msg)
    {
        Debugger.Assert(msg is not null, "ControlCenter.UseMessage msg is null");
        if (msg is null)
            return;

        Debugger.Assert(!msg.IsBlank, "ControlCenter.UseMessage item or desc is null");
        Debugger.Verbose($"ControlCenter::UseMessage - {msg}");
        // A message without a gift skips Pay and goes straight on to be marked.
        if (msg.IsBlank || (msg.HasGift && !Pay(msg)))
            return;

        // Written only after the payment, so a gift that could not be paid leaves the message
        // unused.
        Preferences.SetInt(msg.ConsumedKey, 1);
        Preferences.Save();
    }

    static bool IsNew(Msg? msg)
    {
        if (msg is null or { IsBlank: true })
            Debugger.Assert(false, "ControlCenter.ValidateMessage item or desc is null");
        else if (string.IsNullOrEmpty(msg.idx))
            Debugger.Error("ControlCenter.ValidateMessage idx is null");
        else if (Preferences.Has(msg.ConsumedKey))
            Debugger.Verbose($"ControlCenter.ValidateMessage already use message - {msg.idx}");
        else
            return true;
        return false;
    }

    static void InvokeMessageCallback(Msg msg) => (OnMessageArrived ?? ShowAlert)(msg);

    static void OnFIRMessageReceived(object? sender, FirebaseMessageArgs e)
    {
        Debugger.Verbose("ControlCenter::OnFIRMessageReceived - Message Received !!");
        // Any data entry makes the data decide alone: if it lacks a title or a desc, the message
        // is dropped, even when the notification has both.
        if ((e.Data.Count > 0 ? FromPushData(e.Data) : FromNotification(e)) is { } msg)
            InvokeMessageCallback(msg);
    }

    static Msg? FromPushData(Dictionary<string, string> data) => data.ContainsKey("title") && data.ContainsKey("desc")
        ? new()
        {
            idx = data.GetValueOrDefault("idx", Msg.PushIdx),
            title = data["title"],
            desc = data["desc"],
            source = data.GetValueOrDefault("source"),
            item = data.GetValueOrDefault("item"),
            amount = data.GetValueOrDefault("amount"),
            url = data.GetValueOrDefault("url"),
        }
        : null;

    static Msg? FromNotification(FirebaseMessageArgs e) => e.NotificationTitle != "" && e.NotificationBody != ""
        ? new() { idx = Msg.PushIdx, title = e.NotificationTitle, desc = e.NotificationBody }
        : null;
}
