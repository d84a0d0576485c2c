namespace Lumotrail.Engine.Hosting;

/// <summary>The moments of start-up, in order. The first scene loads between the last two.</summary>
public enum LoadPhase { SubsystemRegistration, AfterAssembliesLoaded, BeforeSplashScreen, BeforeSceneLoad, AfterSceneLoad }

/// <summary>What the engine needs to know of the game that it runs.</summary>
public interface IGame
{
    /// <summary>The name of the scene to begin with.</summary>
    string FirstScene { get; }

    /// <summary>Installs services and defines scenes and assets, before the first load phase.</summary>
    void Prepare();

    /// <summary>What to run in a phase, in order. A hook that throws is logged and the next one runs.</summary>
    IEnumerable<Action> Hooks(LoadPhase phase);
}
