using Lumotrail.Foundation;
using Orvane;
using VexModule.CheatPad;
using VexPlatform.Diagnostics;

/// <summary>The developers' pad of tabs. Only a player with the cheat bit has one; without it these calls do nothing.</summary>
public sealed class CheatPadManager : Singleton<CheatPadManager>
{
    ICheatPadInitializer? tempInitializer;

    event Action<CheatPadObject>? onCreateCheatPadObject;

    public CheatPadObject? CheatPadObject { get => field is { IsAlive: true } ? field : null; private set; }

    /// <summary>Decides the pad's own tabs and its scale, if it is set before the first opening.</summary>
    public ICheatPadInitializer? Initializer
    {
        get => CheatPadObject is { } pad ? pad.Initializer : tempInitializer;
        set
        {
            tempInitializer = value;
            CheatPadObject?.Initializer = value;
        }
    }

    CheatPadObject? PadOrWarn => HasCheatPad() ? CheatPadObject : null;

    public static void CreateCheatPadManager() => Profile.OnCompleteSetUserLv += static () =>
    {
        if (Profile.IsEnableCheat)
            Instance.CreatePad();
    };

    public bool HasCheatPad()
    {
        if (CheatPadObject is null)
            Debugger.Warning("CheatPadObject is null");
        return CheatPadObject is not null;
    }

    public bool IsActive() => CheatPadObject?.IsActive() ?? false;

    /// <summary>Calls back at once if there is a pad, and otherwise whenever one is made.</summary>
    public void RegisterOnCreateCheatPadObject(Action<CheatPadObject> callback)
    {
        if (CheatPadObject is { } pad)
            callback(pad);
        else
            onCreateCheatPadObject += callback;
    }

    public void AddCheatPadView(ICheatPadViewCreator creator, string? removeKey, bool isOn) =>
        PadOrWarn?.AddCheatPadView(creator, removeKey, isOn);

    public void RemoveCheatPadView(string? removeKey) => PadOrWarn?.RemoveCheatPadView(removeKey);

    public void OpenCheatPad() => PadOrWarn?.OnGestureAccepted();

    public void CloseCheatPad() => PadOrWarn?.OnClickClose();

    public void OnGestureAccepted() => OpenCheatPad();

    public void OnClickClose() => CloseCheatPad();

    public void ActivateGestureDetector(bool activate)
    {
        foreach (var detector in PadOrWarn?.Object.GetAllInTree<BaseGestureDetector>(includeInactive: true) ?? [])
            detector.IsEnabled = activate;
    }

    void CreatePad()
    {
        if (CheatPadObject is not null)
            return;

        Log.Info("<color=cyan>CreateCheatPadManager</color>");
        if (Content.Load<Template>(CheatPadObject.TemplateName)?.Spawn().Get<CheatPadObject>() is not { } pad)
            return;

        (CheatPadObject, pad.Initializer) = (pad, tempInitializer);
        onCreateCheatPadObject?.Invoke(pad);
    }
}
