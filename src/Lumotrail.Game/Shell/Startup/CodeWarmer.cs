using System.Reflection;
using Lumotrail.Services;

namespace Lumotrail.Shell;

/// <summary>
/// Compiles the code of the components that the play page holds, shown or not yet, on a worker once the page first
/// stands still: its board and pieces, its clear effects, its popups. Otherwise the first clear or popup of a launch
/// stops to compile what it runs for the first time. Only the types in use are compiled, since every method compiled
/// takes memory for as long as the game runs.
/// </summary>
public static class CodeWarmer
{
    static readonly Assembly[] Ours = [typeof(World).Assembly, typeof(SystemScreen).Assembly, typeof(CodeWarmer).Assembly];

    public static void Begin() => World.SceneLoaded += OnSceneLoaded;

    static void OnSceneLoaded(LoadedScene scene)
    {
        if (scene.Name != SplashScene.NextScene)
            return;

        World.SceneLoaded -= OnSceneLoaded;
        StillFrameWork.Add(CompileTypesInUse);
    }

    // The objects are the main thread's: it lists their types in the frame after this, still too.
    static void CompileTypesInUse()
    {
        var listed = new TaskCompletionSource<HashSet<Type>>();
        MainThread.Post(() => listed.SetResult(TypesInUse()));
        AheadCompiler.Compile(listed.Task.Result);
    }

    /// <summary>The types of the components of every object, with those that they derive from that are ours.</summary>
    public static HashSet<Type> TypesInUse()
    {
        HashSet<Type> types = [];
        foreach (var node in World.Objects(includeInactive: true))
        {
            foreach (var component in node.Components)
            {
                for (var type = component.GetType(); type is not null && Array.IndexOf(Ours, type.Assembly) >= 0 && types.Add(type); type = type.BaseType)
                {
                }
            }
        }

        return types;
    }
}
