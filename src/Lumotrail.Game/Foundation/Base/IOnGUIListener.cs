namespace VexPlatform.Base;

/// <summary>Draws a debug overlay once a frame, with <see cref="ApplicationEventHelper.Painter"/>.</summary>
public interface IOnGUIListener
{
    void OnGUI();
}
