/*
 * Runs each half of a page change as a routine that moves the alpha of one full-screen veil: up to
 * 1 over the leaving page, then down to 0 over the entering one. Both halves share the veil, which
 * is built on first use.
 */
namespace Vivav;

/// <summary>Changes pages behind a veil that fades in over the one and out over the other.</summary>
public sealed class FadeTransition(float duration) : IPageTransition
{
    const int VeilOrder = 1000;

    Image? fadeImage;

    /// <summary>The seconds of a whole change; each half takes half.</summary>
    public float Duration { get; set; } = duration;

    public Color FadeColor
    {
        get;
        set
        {
            field = value;
            Veil.Color = value.WithAlpha(Veil.Alpha);
        }
    } = Color.Black;

    /// <summary>
    /// Builds a new veil when the old one has been destroyed.
    /// </summary>
    Image Veil => fadeImage is { IsAlive: true } ? fadeImage : fadeImage = BuildVeil();

    public IEnumerator<Wait> TransitionIn(APPageHandler page) => Fade(from: 1, to: 0);

    public IEnumerator<Wait> TransitionOut(APPageHandler outPage) => Fade(from: 0, to: 1);

    static Image BuildVeil()
    {
        // Catches the pointer, so that taps do not reach the pages during a fade.
        var image = new Image { CatchesPointer = true }.On("Image").Stretched();
        World.Add(new Canvas { Order = VeilOrder }.On("[FadeTransition]").With(image).Hidden());
        return image;
    }

    IEnumerator<Wait> Fade(float from, float to)
    {
        var (veil, startedAt, fadeTime) = (Veil, Clock.Time, Duration / 2);
        veil.Color = FadeColor.WithAlpha(from);
        veil.Object.Root.IsActive = true;

        for (var progress = 0f; progress < 1;)
        {
            // With a Duration of 1, a quarter of a second gives progress 0.5. The cap makes the
            // last step land exactly on the target, and a Duration of 0 gets there in one step
            // without dividing by zero.
            progress = fadeTime > 0 ? Math.Min((float)(Clock.Time - startedAt) / fadeTime, 1) : 1;
            veil.Alpha = float.Lerp(from, to, progress);
            yield return Wait.NextFrame;
        }

        veil.Object.Root.IsActive = false;
    }
}
