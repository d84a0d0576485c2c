using Orvane;
using VexModule.OVPool;
using VexPlatform.Diagnostics;

namespace VexModule.CheatPad;

/// <summary>The pad itself: a panel with a row of tabs, of which each shows a view. Its own tabs are made when it first opens.</summary>
public sealed class CheatPadObject : Component
{
    public const string TemplateName = "CheatPadObject";

    readonly List<CheatViewInfo> cheatViewInfos = [];
    bool isInitialized;

    /// <summary>The panel that is shown and hidden.</summary>
    public required SceneObject canvas { get; init; }

    public required CanvasScale canvasScaler { get; init; }

    public required ToggleGroup toggleGroup { get; init; }

    public required SceneObject viewParent { get; init; }

    public ICheatPadInitializer? Initializer { get; set; }

    public bool IsActive() => canvas.IsActiveInWorld;

    public void OnGestureAccepted()
    {
        if (!Profile.IsEnableCheat || IsActive())
            return;

        if (!isInitialized)
            Initialize();
        canvas.IsActive = true;
    }

    public void OnClickClose() => canvas.IsActive = false;

    public void Initialize()
    {
        Initializer ??= new DefaultCheatPadInitializer();
        foreach (var creator in Initializer.CheatPadViewCreators)
            AddCheatPadView(creator, removeKey: null, isOn: false);

        canvasScaler.ReferenceSize = Initializer.ReferenceScale;
        ChooseFirstTab();
        isInitialized = true;
    }

    public void AddCheatPadView(ICheatPadViewCreator creator, string? removeKey, bool isOn)
    {
        var templateName = creator.GetTemplateName();
        if (!Pool.Contains(templateName) && Content.Load<Template>(templateName) is null)
        {
            Debugger.Warning($"The cheat pad has no view named {templateName}.");
            return;
        }

        var tab = Pool.GetItem<CheatPadTabView>(CheatPadTabView.TemplateName, toggleGroup.Object)!;
        var view = viewParent.Add(Pool.GetItem(templateName)).Stretched().Scaled(1).Hidden();
        tab.Initialize(creator.GetTabTitle(), view, toggleGroup, isOn);
        cheatViewInfos.Add(new(removeKey, view, tab));
    }

    /// <summary>Removes every tab that was added under the key; with none, the pad's own tabs.</summary>
    public void RemoveCheatPadView(string? removeKey) =>
        cheatViewInfos.FindAll(info => info.removeKey == removeKey).ForEach(RemoveCheatPadView);

    public void RemoveCheatPadView(CheatViewInfo info)
    {
        if (!cheatViewInfos.Remove(info) || !info.tab.IsAlive)
            return;

        Pool.Abandon(info.tab.Object);
        Pool.Abandon(info.view);
        if (isInitialized && toggleGroup.Chosen is null)
            ChooseFirstTab();
    }

    protected override void OnWake()
    {
        // Shown for an instant, so that everything on it has woken before a tab is added.
        canvas.IsActive = true;
        canvas.IsActive = false;
    }

    void ChooseFirstTab() => cheatViewInfos.FirstOrDefault()?.tab.toggle.IsOn = true;

    public sealed record CheatViewInfo(string? removeKey, SceneObject view, CheatPadTabView tab);
}
