namespace VexModule.CheatPad;

/// <summary>An element that is only read.</summary>
public sealed class CheatPadLabel : CheatPadElement
{
    public override bool Interactable { get => false; set { } }
}
