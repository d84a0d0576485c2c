using Lumotrail.Foundation;
using Lumotrail.Presentation;
using Vivav;

namespace Lumotrail.Shell;

/// <summary>A pooled text or picture that is shown once, fades, and returns to the pool by itself.</summary>
public abstract class PopUpEffect(Renderer face) : OVRecycler
{
    protected const float SwellFactor = 1.4f;

    const float PopSeconds = 0.5f, FadeSeconds = 0.4f;

    public void SetColor(Color color) => face.Color = color;

    /// <summary>A showing, white and opaque, that begins to fade at the given second.</summary>
    protected Sequence ShowUntil(float fadeAt)
    {
        SetColor(Color.White);
        return Tween.Sequence()
            .Insert(fadeAt, face.FadeTo(0, FadeSeconds).Eased(Ease.Linear))
            .WithTarget(this)
            .OnComplete(() => OVPool.Abandon(Object));
    }

    /// <summary>A showing in which the body pops up from nothing, and swells as it fades.</summary>
    protected Sequence Pop(SceneObject body, float scale, float popAt, float fadeAt, Ease swell = Ease.InOutBack)
    {
        body.LocalScale = Vector3.Zero;
        return ShowUntil(fadeAt)
            .Insert(popAt, body.ScaleTo(scale, PopSeconds).Eased(Ease.OutBack))
            .Insert(fadeAt, body.ScaleTo(scale * SwellFactor, FadeSeconds).Eased(swell));
    }

    /// <summary>Moves it sideways until it is within the view at its largest scale, and returns how far.</summary>
    protected float FitIntoView(float largestScale)
    {
        Object.LocalScale = new(largestScale, largestScale, 1);
        var bounds = Scene.GetRenderBound(Object).Face;
        var view = (APPageManager.CurrentPage?.camera ?? Camera.Main)?.View ?? bounds;
        var shift = bounds.Right > view.Right ? view.Right - bounds.Right : Math.Max(view.Left - bounds.Left, 0);
        Object.LocalPosition = new(Object.LocalPosition.X + shift, Object.LocalPosition.Y, 0);
        return shift;
    }
}
