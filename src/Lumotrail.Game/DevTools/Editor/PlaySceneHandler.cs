using Lumotrail.Presentation;
using Lumotrail.Shell;
using Vivav;

namespace Lumotrail.DevTools;

/// <summary>Stands for the game among the scene director's scenes, so that the editor can change to it.</summary>
public sealed class PlaySceneHandler : Component, IGameScene
{
    public const string SceneName = "PlayScene";

    public void DoDataExchange() { }

    public void OnEnterScene(object? param) => APPageManager.Change(nameof(PlayPage));

    public void OnLeaveScene() => APPageManager.CurrentPage?.Hide();
}
