namespace Lumotrail.Presentation;

/// <summary>The handler of anything that the scene director shows.</summary>
public interface IHandlerBase
{
    /// <summary>Called before it is entered.</summary>
    void DoDataExchange();
}

/// <summary>The handler of one of the director's scenes.</summary>
public interface IGameScene : IHandlerBase
{
    void OnEnterScene(object? param);

    void OnLeaveScene();
}
