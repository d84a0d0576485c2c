namespace VexModule.CheatPad;

/// <summary>A button that is given its caption and its job each time that it is shown.</summary>
public sealed class CheatPadButton(Button button, Label caption) : CheatPadElement
{
    public const string TemplateName = "CheatPadButton";

    Action? listeners;

    public override bool Interactable { get => button.IsInteractable; set => button.IsInteractable = value; }

    public void Initialize(string name, Action onClick)
    {
        Object.Named(name).Scaled(1);
        caption.Text = name;
        listeners += onClick;
    }

    protected override void OnWake()
    {
        base.OnWake();
        button.Clicked += () => listeners?.Invoke();
    }

    protected override void OnDisable() => listeners = null;
}
