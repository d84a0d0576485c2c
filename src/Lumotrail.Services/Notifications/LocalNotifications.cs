using System.Globalization;
using Lumotrail.Services.Device;

namespace Lumotrail.Services.Notifications;

/// <summary>
/// A schedule in a file. Nothing runs while the program is closed, so the newest notification that has come due is shown at
/// the next start or restore, in place of the older ones.
/// </summary>
sealed class LocalNotifications : INotifications
{
    const string Permission = "android.permission.POST_NOTIFICATIONS";

    readonly IDevice device;
    readonly Journal journal = new("notifications");
    readonly ServiceState<State> state = new("notifications");
    readonly List<Notification> planned;
    Notification? unseen;
    bool isChanged;

    public LocalNotifications(IDevice device)
    {
        this.device = device;
        (planned, unseen) = ([.. state.Value.Planned?.OfType<Notification>() ?? []], state.Value.Unseen);
        Answers.Post(ShowUnseen);
        App.Quitting += Save;
        App.PauseChanged += isPaused =>
        {
            if (!isPaused)
                ShowUnseen();
            Save();
        };
    }

    public bool Schedule(Notification notification)
    {
        if (!device.HasPermission(Permission) || DueTimeOf(notification) is null)
            return false;

        Cancel(notification.Index);
        planned.Add(notification);
        NoteChange();
        return true;
    }

    public bool Cancel(int index)
    {
        // The game cancels everything as it comes back, which is too late for what is due by then.
        DeliverDue();
        if (planned.RemoveAll(notification => notification.Index == index) == 0)
            return false;

        NoteChange();
        return true;
    }

    static DateTime? DueTimeOf(Notification notification) =>
        DateTime.TryParseExact(notification.Date, INotifications.DateFormat, CultureInfo.InvariantCulture, default, out var time)
            ? time
            : null;

    void DeliverDue()
    {
        foreach (var due in planned.Where(notification => DueTimeOf(notification) <= Clock.Now).OrderBy(DueTimeOf).ToArray())
        {
            planned.Remove(unseen = due);
            journal.Record("delivered", due);
            NoteChange();
        }
    }

    void ShowUnseen()
    {
        DeliverDue();
        if (unseen is null)
            return;

        NotificationCard.Show(unseen);
        unseen = null;
        NoteChange();
    }

    // A whole plan is made at once, and is worth only one write.
    void NoteChange()
    {
        if (!isChanged)
            Answers.Post(Save);
        isChanged = true;
    }

    void Save()
    {
        if (isChanged)
            state.Change(saved => (saved.Planned, saved.Unseen) = ([.. planned], unseen));
        isChanged = false;
    }

    sealed class State
    {
        public Notification?[]? Planned { get; set; }
        public Notification? Unseen { get; set; }
    }
}
