using VexModule.CheatPad;
using VexModule.OVPool;

/// <summary>One tab of the cheat pad.</summary>
public sealed class CheatPadTabView : Recycler
{
    public const string TemplateName = "CheatPadTabView";

    public required Label titleText { get; init; }

    public required ToggleActivator toggleActivator { get; init; }

    public required Toggle toggle { get; init; }

    public void Initialize(string title, SceneObject view, ToggleGroup group, bool isOn)
    {
        Object.Named(title).Scaled(1);
        titleText.Text = title;

        // The row is shared out by the titles' lengths, so that a long one is not shrunk far below the others.
        Object.Growing(titleText.PreferredSize.X + titleText.Box.Margins.Horizontal);
        toggleActivator.activationObject = view;
        (toggle.Group, toggle.IsOn) = (group, isOn);
    }

    // Its view goes back to the pool too, and may be another tab's by the time that this one is used again.
    public override void Release()
    {
        (toggleActivator.activationObject, toggle.Group, toggle.IsOn) = (null, null, false);
        base.Release();
    }
}
