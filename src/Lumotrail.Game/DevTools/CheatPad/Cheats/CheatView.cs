using VexModule.OVPool;

namespace VexModule.CheatPad;

/// <summary>The view of the "Cheat" tab: a button for each cheat that is registered when it is shown.</summary>
public sealed class CheatView : Component
{
    readonly List<CheatPadButton> buttons = [];

    public required SceneObject cheatParent { get; init; }

    /// <summary>Shown in place of an empty list.</summary>
    public required SceneObject emptyNote { get; init; }

    protected override void OnEnable()
    {
        foreach (var cheat in CheatManager.Instance.GetCheatInfos())
        {
            var button = Pool.GetItem<CheatPadButton>(CheatPadButton.TemplateName, cheatParent)!;
            button.Initialize(cheat.attribute.ButtonName, cheat.Invoke);
            buttons.Add(button);
        }

        emptyNote.IsActive = buttons.Count == 0;
    }

    protected override void OnDisable()
    {
        foreach (var button in buttons.Where(button => button.IsAlive))
            Pool.Abandon(button.Object);
        buttons.Clear();
    }
}
