namespace Lumotrail.Engine.Objects;

public static partial class World
{
    static readonly Dictionary<string, Func<IEnumerable<Entity>>> Definitions = [];
    static readonly Queue<SceneLoad> Loads = [];

    /// <summary>Raised when a scene has entered the world and its components have woken.</summary>
    public static event Action<LoadedScene>? SceneLoaded;

    /// <summary>The scene that new objects go to. Objects made before the first scene join that one.</summary>
    public static LoadedScene ActiveScene { get; set; } = new("");

    public static IReadOnlyList<LoadedScene> Scenes => Loaded;

    /// <summary>True from the start of a scene load until it has entered the world.</summary>
    public static bool IsLoading => Loads.Count > 0;

    /// <summary>The names of the scenes that can be loaded.</summary>
    public static IEnumerable<string> DefinedScenes => Definitions.Keys;

    internal static List<LoadedScene> Loaded { get; } = [ActiveScene];

    internal static LoadedScene KeptScene { get; } = new("Kept");

    internal static LoadedScene SystemScene { get; } = new("System");

    /// <summary>Says how to build the root objects of a scene. They wake in the order given.</summary>
    public static void DefineScene(string name, Func<IEnumerable<Entity>> build) => Definitions[name] = build;

    public static bool IsSceneDefined(string name) => Definitions.ContainsKey(name);

    /// <summary>Begins to load a scene, in place of the loaded ones or beside them.</summary>
    public static SceneLoad LoadScene(string name, bool additive = false)
    {
        if (!IsSceneDefined(name))
            throw new ArgumentException($"No scene is named \"{name}\".", nameof(name));

        var load = new SceneLoad(name, additive);
        Loads.Enqueue(load);
        return load;
    }

    /// <summary>Destroys a scene's objects. The last loaded scene cannot be unloaded.</summary>
    public static bool UnloadScene(LoadedScene scene)
    {
        if (Loaded.Count == 1 || !Loaded.Remove(scene))
            return false;

        if (ActiveScene == scene)
            ActiveScene = Loaded[^1];
        foreach (var root in scene.Roots.ToArray())
            root.DestroyNow();
        return true;
    }

    internal static void LoadFirstScene(string name)
    {
        var early = ActiveScene;
        Activate(new(name, isAdditive: true) { Roots = Build(name) }, makeActive: true);
        foreach (var root in early.Roots.ToArray())
            ActiveScene.Adopt(root);
        UnloadScene(early);
    }

    internal static void AdvanceLoads()
    {
        if (!Loads.TryPeek(out var load))
            return;

        if (load.Roots is null)
            load.Roots = Build(load.Name);
        else if (load.AllowActivation)
            Activate(Loads.Dequeue(), makeActive: !load.IsAdditive);
    }

    static SceneObject[] Build(string name)
    {
        SceneObject[] roots = [];
        Log.Guard(() => roots = [.. Definitions[name]().Select(Building.AsObject)]);
        return roots;
    }

    static void Activate(SceneLoad load, bool makeActive)
    {
        var scene = new LoadedScene(load.Name);
        LoadedScene[] replaced = load.IsAdditive ? [] : [.. Loaded];
        Loaded.Add(scene);
        if (makeActive)
            ActiveScene = scene;
        foreach (var old in replaced)
            UnloadScene(old);

        // Every root is in place before the first one wakes, so that a waking component can find any other.
        SceneObject.EnterTogether(load.Roots!, scene);
        load.IsDone = true;
        Log.Guard(() => SceneLoaded?.Invoke(scene));
    }
}
