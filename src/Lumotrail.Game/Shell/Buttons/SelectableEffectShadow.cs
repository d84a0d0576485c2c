/*
 * Moves each shadow's offset between the value it had on waking and zero. A pointer event sets a
 * flag and starts one coroutine per shadow; the coroutines test the flags on each pass, so a run
 * ends by itself once the control leaves the state it was started for. OnWake must come before the
 * pointer events, because the runs look up the distances it stores.
 */
namespace Lumotrail.Shell;

/// <summary>Flattens the drop shadows of the control on its object while it is held, as if it sank into the screen.</summary>
public sealed class SelectableEffectShadow : Component, IHoverListener, IPressListener
{
    readonly Dictionary<DropShadow, Vector2> baseDistances = [];
    readonly HashSet<DropShadow> upTweens = [], downTweens = [];
    bool hovered, pressed;

    public Control SelectableTarget => field ??= Object.Require<Control>();

    public DropShadow[] Shadows => field ??= [.. (SelectableTarget.Face?.Object ?? Object).GetAllInTree<DropShadow>()];

    bool IsHeld => hovered && pressed;

    public void OnPointerEnter() => Note(ref hovered, true);

    public void OnPointerExit() => Note(ref hovered, false);

    public void OnPointerDown() => Note(ref pressed, true);

    public void OnPointerUp() => Note(ref pressed, false);

    public void ResetDistance()
    {
        foreach (var (shadow, distance) in baseDistances)
            shadow.Offset = distance;
    }

    protected override void OnWake()
    {
        foreach (var shadow in Shadows)
            baseDistances[shadow] = shadow.Offset;
    }

    protected override void OnEnable()
    {
        // A run that was cut short has not reached its last line, and an entry left behind would
        // block later runs for that shadow.
        upTweens.Clear();
        downTweens.Clear();
        ResetDistance();
    }

    void Note(ref bool state, bool isOn)
    {
        // Set before the runs start, because they test it: entering without a press starts CoDown,
        // which ends at once as IsHeld is false.
        state = isOn;
        foreach (var shadow in Shadows)
            Run(isOn ? CoDown(shadow) : CoUp(shadow));
    }

    IEnumerator<Wait> CoDown(DropShadow shadow) =>
        Move(shadow, downTweens, to: 0, goesOn: () => IsHeld && shadow.Offset is { X: > 0 } or { Y: > 0 });

    IEnumerator<Wait> CoUp(DropShadow shadow) =>
        Move(shadow, upTweens, to: 1, goesOn: () => !IsHeld && Vector2.LessThanAny(shadow.Offset, baseDistances[shadow]));

    /// <summary>Takes a shadow from one end of its travel to the other, 0 being flat and 1 fully raised.</summary>
    IEnumerator<Wait> Move(DropShadow shadow, HashSet<DropShadow> moving, float to, Func<bool> goesOn)
    {
        if (!moving.Add(shadow))
            yield break;

        var raised = baseDistances[shadow];
        // Scaled by the distance left: a shadow at 3 of 6, going to 0, gets half of FadeDuration.
        var duration = Math.Abs(to - shadow.Offset.Length() / raised.Length()) * SelectableTarget.Colors.FadeDuration;
        for (var elapsed = 0f; goesOn();)
        {
            elapsed += Clock.Delta;
            // Once the duration is over the share is exactly 1, which puts the offset on its end
            // value and makes goesOn false.
            shadow.Offset = raised * float.Lerp(1 - to, to, elapsed < duration ? elapsed / duration : 1);
            yield return Wait.NextFrame;
        }

        moving.Remove(shadow);
    }
}
