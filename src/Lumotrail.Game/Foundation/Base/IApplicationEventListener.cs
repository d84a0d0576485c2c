namespace VexPlatform.Base;

/// <summary>Hears of focus, pause and quit without being a component; see <see cref="ApplicationEventHelper"/>.</summary>
public interface IApplicationEventListener
{
    /// <summary>Lower is called first.</summary>
    int callbackOrder => 0;

    void OnApplicationFocus(bool focused) { }

    void OnApplicationPause(bool paused) { }

    void OnApplicationQuit() { }
}
