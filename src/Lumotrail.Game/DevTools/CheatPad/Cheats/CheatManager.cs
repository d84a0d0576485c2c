/*
 * Collects, by reflection, the marked methods of each registered object, and hands them out as one
 * new list on request.
 */
using System.Reflection;
using Lumotrail.Foundation;

namespace VexModule.CheatPad;

/// <summary>Knows the objects that offer cheats.</summary>
public sealed class CheatManager : Singleton<CheatManager>
{
    readonly OrderedDictionary<object, List<CheatInfo>> cheatInfos = [];

    public void AddCheatButtons(object caller)
    {
        List<CheatInfo> cheats = [];
        // The list goes in empty and is filled below. An owner that is already registered keeps
        // its first list, so its buttons are not doubled.
        if (!cheatInfos.TryAdd(caller, cheats))
            return;

        // GetMethods returns public methods only, inherited ones included.
        foreach (var method in caller.GetType().GetMethods())
        {
            if (method.GetCustomAttribute<CheatAttribute>() is not { } attribute)
                continue;

            Log.Info($"attribute: {attribute.ButtonName}");
            cheats.Add(new(caller, method, attribute));
        }
    }

    public void RemoveCheatButtons(object caller) => cheatInfos.Remove(caller);

    /// <summary>Owner by owner, in the order of their registration.</summary>
    public List<CheatInfo> GetCheatInfos() => [.. cheatInfos.Values.SelectMany(cheats => cheats)];
}
