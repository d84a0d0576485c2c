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

    /// <summary>
    /// The empty objects of the shipped settings, by path such as "backends.sections", whose members are sections by name,
    /// each read as a record without regard to case. The other empty objects are maps of values, handed on as they stand.
    /// </summary>
    IReadOnlyCollection<string> SettingsSections => [];
}
