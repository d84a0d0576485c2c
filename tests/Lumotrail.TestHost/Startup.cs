namespace Lumotrail.TestHost;

/// <summary>How much of the game a launch starts. Short of <see cref="Game"/>, the first scene is an empty one.</summary>
public enum Startup
{
    /// <summary>The engine alone.</summary>
    Engine,

    /// <summary>The local services, and the definitions of scenes and assets; no load-phase hook runs.</summary>
    Services,

    /// <summary>Also every load-phase hook.</summary>
    Hooks,

    Game,
}
