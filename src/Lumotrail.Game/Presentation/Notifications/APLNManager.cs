using System.Text.RegularExpressions;

namespace Vivav;

/// <summary>Plans daily notifications and hands each to its listeners. It schedules none itself.</summary>
public sealed class APLNManager
{
    public const string settingsAssetName = "LocalNotification";

    const string EnabledKey = "LOCAL_NOTIFICATION", RotationKey = "LAST_PUSH_MESSAGE";
    const int RotationLength = 7;

    static APLNManager? _instance;

    public static APLNManager Instance => _instance ??= Content.Load<APLNManager>(settingsAssetName) ?? new();

    public static APLNRegistEvent OnRegister { get; } = new();

    public static APLNUnregistEvent OnUnregister { get; } = new();

    public static bool IsEnabled
    {
        get
        {
            if (!Preferences.Has(EnabledKey))
                IsEnabled = true;
            return Preferences.GetInt(EnabledKey) == 1;
        }
        set
        {
            Preferences.SetInt(EnabledKey, value ? 1 : 0);
            Preferences.Save();
        }
    }

    /// <summary>The number of days for which each message is planned.</summary>
    public int _registerDays { get; init; } = 30;

    public APLNMessageData[] _messages { get; init; } = [];

    /// <summary>Plans anew, each message beginning with any of its texts but the last.</summary>
    public static void Register() => Plan(firstText: count => count > 1 ? Dice.Next(0, count - 1) : 0, prepare: text => text);

    /// <summary>Plans anew, beginning one text further on than the last time. Escapes such as "\n" are resolved.</summary>
    public static void RegisterInOrder()
    {
        var turn = Math.Max(Preferences.GetInt(RotationKey), 0);
        Plan(firstText: count => turn % count, Regex.Unescape);
        Preferences.SetInt(RotationKey, turn + 1 < RotationLength ? turn + 1 : 0);
        Preferences.Save();
    }

    public static void Unregister() => OnUnregister.Invoke();

    static void Plan(Func<int, int> firstText, Func<string, string> prepare)
    {
        Unregister();
        var (now, days) = (Clock.Now, Instance._registerDays);
        foreach (var message in Instance._messages.Where(message => message.Descriptions.Length > 0))
        {
            var (texts, firstTime) = (message.Descriptions, message.NextTime(now));
            var first = firstText(texts.Length);
            for (var day = 0; day < days; day++)
            {
                var text = prepare(texts[(first + day) % texts.Length]);
                OnRegister.Invoke($"{message.Key}{days - day}", message.Title, text, firstTime.AddDays(day));
            }
        }

        IsEnabled = true;
    }
}
