namespace Lumotrail.Shell;

/// <summary>Small helpers for screens made of sprites.</summary>
public static class CommonFunc
{
    const float BounceStart = 0.8f;
    const float BounceAmplitude = 1.5f;

    public enum IndicatorSize { Small, Large }

    /// <summary>The size that is asked of the system's activity indicator.</summary>
    public static IndicatorSize IndicatorStyle { get; private set; }

    public static Tween FadeInBackground(SpriteView bg, float duration, float toAlpha)
    {
        bg.Alpha = 0;
        return bg.TintTo(bg.Color.WithAlpha(toAlpha), duration);
    }

    /// <summary>What gives the object its colour: its sprite, else its text, else whatever else it draws.</summary>
    public static Renderer? FindColoredObject(SceneObject target) =>
        target.Get<SpriteView>() ?? target.Get<TextView>() ?? target.Get<Renderer>();

    public static Tween BounceAnimation(SceneObject target, float duration, float scaleValue)
    {
        target.IsActive = true;
        target.LocalScale = new Vector2(BounceStart * scaleValue).WithZ(1);
        return target.ScaleTo(new Vector2(scaleValue).WithZ(1), duration).Eased(Ease.OutElastic, BounceAmplitude);
    }

    /// <summary>Chooses the large indicator; it does not show it.</summary>
    public static void ShowIndicator() => IndicatorStyle = IndicatorSize.Large;
}
