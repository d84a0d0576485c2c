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
    /// The objects of the settings whose members are sections by name, with the record that each section is read as, by
    /// path: "" for the top level, or that of an empty object of the shipped settings, such as "backends.sections". A section
    /// given is checked against its record before anything else starts, and handed on under the name given here; the names
    /// and the keys are taken without regard to case. In an empty object only these sections are allowed, with the keys of
    /// their records; the other empty objects are maps of values, handed on as they stand.
    /// </summary>
    IReadOnlyDictionary<string, IReadOnlyDictionary<string, Type>> SettingsSections => new Dictionary<string, IReadOnlyDictionary<string, Type>>();
}
