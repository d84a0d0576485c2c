namespace Lumotrail.Shell;

/// <summary>Keeps its object turning, at so many degrees a second about each axis.</summary>
public sealed class ShineRotate : Component
{
    public float xSpeed { get; init; }

    public float ySpeed { get; init; }

    public float zSpeed { get; init; }

    protected override void OnUpdate() => Object.LocalAngles += new Vector3(xSpeed, ySpeed, zSpeed) * Clock.Delta;
}
