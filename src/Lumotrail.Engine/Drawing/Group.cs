namespace Lumotrail.Engine.Drawing;

/// <summary>Fades everything on and below its object, and can take all of it out of the pointer's reach.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set => World.Change(ref field, value); } = 1;

    /// <summary>False disables the controls below.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>False lets the pointer pass through the graphics below.</summary>
    public bool CatchesPointer { get; set => World.Change(ref field, value); } = true;
}
