using Lumotrail.Foundation;
using VexModule.CheatPad;
using VexPlatform.Diagnostics;

/// <summary>The developers' pad of tabs. Only a player with the cheat bit has one; without it these calls do nothing.</summary>
public sealed class CheatPadManager : Singleton<CheatPadManager>
{
    public bool HasCheatPad()
    {
        Debugger.Warning("CheatPadObject is null");
        return false;
    }

    public void AddCheatPadView(ICheatPadViewCreator creator, string removeKey, bool isOn) => HasCheatPad();

    public void RemoveCheatPadView(string removeKey) => HasCheatPad();

    public void CloseCheatPad() => HasCheatPad();
}
