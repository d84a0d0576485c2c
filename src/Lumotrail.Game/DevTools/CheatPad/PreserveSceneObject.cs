namespace VexModule.CheatPad;

/// <summary>Makes its object outlive the scene.</summary>
public sealed class PreserveSceneObject : Component
{
    protected override void OnWake() => World.Keep(Object);
}
