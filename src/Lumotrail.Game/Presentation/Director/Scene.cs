using VexPlatform.Diagnostics;

namespace Lumotrail.Presentation;

/// <summary>The scene director: shows one of a loaded scene's named parts at a time, with popups and overlays above it.</summary>
public static partial class Scene
{
    public static bool IsLocked { get; private set; }

    public static void ChangeTo(string sceneName, object? param = null) => Debugger.Assert(false, $"'{sceneName}' scene not found.");

    public static void Lock() => Lock(enableCurtain: false, "");

    public static void Lock(bool enableCurtain, string message)
    {
        VexModule.Core.ScreenLock.Lock(enableCurtain, message);
        IsLocked = true;
    }

    public static void Unlock()
    {
        VexModule.Core.ScreenLock.Unlock();
        IsLocked = false;
    }
}
