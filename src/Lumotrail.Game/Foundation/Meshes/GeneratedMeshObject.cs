namespace Lumotrail.Foundation;

/// <summary>Gives the <see cref="MeshView"/> of its object a mesh that it works out from its own settings.</summary>
public abstract class GeneratedMeshObject : Component
{
    const float LeastSquaredDifference = 1e-10f;

    /// <summary>Runs by itself at the start and when the colour changes; call it after changing anything else.</summary>
    public void BuildMesh() => (Object.Get<MeshView>() ?? Object.Add(new MeshView())).Mesh = Generate();

    protected static bool Differ(Color a, Color b) =>
        new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).LengthSquared() >= LeastSquaredDifference;

    protected abstract Mesh Generate();

    protected override void OnStart() => BuildMesh();
}
