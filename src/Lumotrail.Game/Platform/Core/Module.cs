/*
 * Collects the platform's modules and initializes them in turn when Platform's start-up reaches
 * InitAsync. AsyncUtility.RunActions may give up a frame between two modules, but not inside one.
 */
using VexModule.Wirret;
using VexPlatform.Core;
using VexPlatform.Diagnostics;

namespace Orvane;

/// <summary>The modules that the platform starts, in the order in which they were added.</summary>
public static class Module
{
    static readonly List<IModuleContext> moduleContexts = [];

    [ReceiveInterfaceMethod(ReceiveInterfaceLoadType.BeforeSceneLoad)]
    public static void AddModuleContext(IModuleContext context) => moduleContexts.Add(context);

    public static Task InitAsync(IProgress<float>? progress = null)
    {
        // The count is fixed here, so a module added while others initialize is not reached by
        // this run.
        var count = moduleContexts.Count;
        // With no modules, one empty action still reports 1, so this step's progress completes.
        if (count == 0)
            return AsyncUtility.RunActions("Module.InitAsync Empty", 1, _ => progress.Finish());

        return AsyncUtility.RunActions("Module.InitAsync", count, i =>
        {
            Debugger.Verbose($"RunActions: Module.InitAsync: Called {i}: {moduleContexts[i].GetType()}");
            moduleContexts[i].Initialize();
            return progress.Share(i, count).Finish();
        });
    }
}
