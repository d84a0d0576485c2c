namespace Lumotrail.Shell;

/// <summary>The flourishes of a game's result.</summary>
static class ResultEffects
{
    const float FlashTime = 0.5f;
    const float WobbleAngle = 5, TiltTime = 0.3f, SettleTime = 0.5f;

    static readonly Color FlashColor = Color.FromBytes(17, 1, 1, 200);

    public static void Flash(Renderer backdrop)
    {
        (backdrop.Color, backdrop.Object.IsActive) = (FlashColor, true);
        backdrop.FadeTo(0, FlashTime).Eased(Ease.Linear).OnComplete(() => backdrop.Object.IsActive = false);
    }

    /// <summary>Holds the button back for some seconds, and then shows it with a wobble.</summary>
    public static IEnumerator<Wait> AnimateRetryButton(SceneObject button, float delay)
    {
        button.IsActive = false;
        yield return Wait.Seconds(delay);
        (button.IsActive, button.LocalAngles) = (true, Vector3.Zero);
        Tween.Sequence().WithId(button.InstanceId)
            .Append(button.TurnTo(new(0, 0, WobbleAngle), TiltTime).Eased(Ease.OutQuad))
            .Append(button.TurnTo(Vector3.Zero, SettleTime).Eased(Ease.OutElastic));
    }
}
