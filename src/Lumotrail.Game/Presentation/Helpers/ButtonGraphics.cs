/*
 * Each state shown by the button picks a color from Colors, which is then set at once or faded in
 * on the cached graphics.
 */
namespace Lumotrail.Presentation;

/// <summary>A button that shows its state on its face and on every graphic below it.</summary>
public class ButtonGraphics(Action? onClick = null) : Button(onClick)
{
    /// <summary>
    /// Collected on first use and kept, so graphics added below later are not tinted.
    /// </summary>
    public Graphic[] Graphics => field ??= [.. (Face?.Object ?? Object).GetAllInTree<Graphic>()];

    public void DoStateTransition(ControlState state, bool instant)
    {
        if (Object.IsActiveInWorld)
            StartColorTweenRecursive(Colors[state], instant);
    }

    public void StartColorTweenRecursive(Color color, bool instant)
    {
        // Fades carry this button as target, so an unfinished one stops here instead of
        // overwriting the new tint.
        Tween.KillAll(this);
        foreach (var graphic in Graphics)
        {
            if (instant)
                graphic.StateTint = color;
            else
                Tween.To(() => graphic.StateTint, tint => graphic.StateTint = tint, color, Colors.FadeDuration)
                    .Eased(Ease.Linear).Unscaled().WithTarget(this);
        }
    }

    protected override void OnStateShown(ControlState state, bool isInstant) => DoStateTransition(state, isInstant);
}
