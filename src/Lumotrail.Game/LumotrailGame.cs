namespace Lumotrail;

/// <summary>The game as the engine starts it.</summary>
public sealed class LumotrailGame : IGame
{
    public string FirstScene => "Start";

    public void Prepare() => World.DefineScene(FirstScene, () =>
    [
        new Camera { IsMain = true }.On("Main Camera"),
        new SpriteView(Atlas.Named("PlayScene")["backdrop"]).On("Backdrop"),
    ]);

    public IEnumerable<Action> Hooks(LoadPhase phase) => [];
}
