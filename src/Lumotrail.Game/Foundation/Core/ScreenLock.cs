namespace VexModule.Core;

/// <summary>Blocks the pointer while an ad, a dialog or a sync is under way. It is a flag: one unlock releases every lock.</summary>
public static class ScreenLock
{
    /// <summary>The order of its canvas. A dialog that holds the lock needs a higher one, and no camera.</summary>
    public const int CanvasOrder = 1000;

    internal const string DefaultMessage = "Loading...";

    public static bool IsLock { get; set; }

    public static string Text
    {
        get => IndicatorWithMessage.Text;
        set => IndicatorWithMessage.Text = value;
    }

    public static void Lock() => Lock(false, "");

    public static void Lock(bool enableCurtain) => Lock(enableCurtain, DefaultMessage);

    public static void Lock(string message) => Lock(true, message);

    public static void Lock(bool enableCurtain, string message)
    {
        IndicatorWithMessage.Show(enableCurtain, message);
        IsLock = true;
    }

    public static void Unlock()
    {
        IndicatorWithMessage.Hide();
        IsLock = false;
    }
}
