namespace Lumotrail.PlatformCore;

/// <summary>The help desk, whichever one has filled these slots. A call to an empty slot does nothing.</summary>
public static class Help
{
    public static Action? OnShowHelp { get; set; }

    public static Action? OnShowContact { get; set; }

    public static Action<string, string>? OnSetCustomMetaData { get; set; }

    public static void ShowHelp() => OnShowHelp?.Invoke();

    public static void ShowContact() => OnShowContact?.Invoke();

    public static void SetCustomMetaData(string metaKey, string metaValue) => OnSetCustomMetaData?.Invoke(metaKey, metaValue);
}
