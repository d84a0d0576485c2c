namespace VexModule.Utility;

/// <summary>The utility module's front of <see cref="Core.ScreenLock"/>. It has no state of its own.</summary>
public static class ScreenLock
{
    public static bool IsLock => Core.ScreenLock.IsLock;

    public static string Text { get => Core.ScreenLock.Text; set => Core.ScreenLock.Text = value; }

    public static void Lock() => Core.ScreenLock.Lock();

    public static void Lock(bool enableCurtain) => Core.ScreenLock.Lock(enableCurtain);

    public static void Lock(string message) => Core.ScreenLock.Lock(message);

    public static void Lock(bool enableCurtain, string message) => Core.ScreenLock.Lock(enableCurtain, message);

    public static void Unlock() => Core.ScreenLock.Unlock();
}
