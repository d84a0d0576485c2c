namespace Lumotrail.Shell;

/// <summary>Scales its object to cover a camera's view, and again if the view changes in the first half second.</summary>
public sealed class ScreenFitStretch : Component
{
    const int Checks = 10;
    const float CheckInterval = 0.05f;

    float sizeX;

    public required Camera cam { get; init; }

    public void StretchScale()
    {
        Object.LocalScale = Vector3.One;
        var content = Object.GetAllInTree<Renderer>()
            .Aggregate(new Bounds(Object.Position, Vector3.Zero), (bounds, renderer) => bounds.Including(renderer.Bounds));
        Object.LocalScale = new(cam.ScaleToCover(content.Size.XY));
    }

    protected override void OnStart() => Run(WatchView());

    IEnumerator<Wait> WatchView()
    {
        for (var check = 0; check < Checks; check++)
        {
            if (sizeX != cam.View.Width)
            {
                StretchScale();
                sizeX = cam.View.Width;
            }

            yield return Wait.Seconds(CheckInterval);
        }
    }
}
