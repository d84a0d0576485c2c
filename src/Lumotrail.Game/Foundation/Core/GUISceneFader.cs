/*
 * Fades a black layer by changing one colour over several frames. FadeIn and FadeOut run the same
 * coroutine with different targets, and the nested Veil paints whatever fadeColor holds at each
 * draw.
 */
namespace Lumotrail.Foundation;

/// <summary>A black veil over the whole screen. It starts out faint, not clear.</summary>
public sealed class GUISceneFader : SingletonComponent<GUISceneFader>
{
    const float FirstAlpha = 0.3f;

    public Color fadeColor { get; private set; } = Color.Black.WithAlpha(FirstAlpha);

    public void FadeIn(float sec) => Run(Fade(sec, 0));

    public void FadeOut(float sec, float alpha) => Run(Fade(sec, alpha));

    protected override void Init() => Object.Add(new Veil(this));

    IEnumerator<Wait> Fade(float duration, float target)
    {
        // Starting from the current alpha avoids a jump when the veil is already partly faded.
        var from = fadeColor.A;
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            // From 0.3 to 0 over 2 seconds, the alpha after 0.5 seconds is 0.225. The cap at 1
            // makes the last step land on the target.
            fadeColor = Color.Black.WithAlpha(float.Lerp(from, target, Math.Min(1, elapsed / duration)));
            yield return Wait.NextFrame;
        }
    }

    sealed class Veil(GUISceneFader fader) : ImmediateDrawer
    {
        protected override int Depth => -1000;

        protected override void OnDraw(Painter painter)
        {
            if (fader is { IsRunning: true, fadeColor.A: > 0 })
                painter.Fill(Display.Area, fader.fadeColor);
        }
    }
}
