/*
 * Drives the shared spotlight cover: leaving calls Show, which shrinks the hole, and entering
 * calls Hide, which grows it and then removes the cover. Both pass Name as the mode, so a subclass
 * changes the hole by overriding Name alone.
 */
namespace Lumotrail.Presentation;

/// <summary>Closes a round hole in a black cover and opens it again. A variant's name picks another hole.</summary>
public class SpotlightTransition : Transition
{
    /// <summary>
    /// Keeps the cover shut before it opens, so entering with a duration of 1 takes 1.2 seconds.
    /// </summary>
    const float ClosedTime = 0.2f;

    public override string Name => GUISceneSpotlight.CircleMode;

    public override IEnumerator<Wait> CoTransitionIn(float duration)
    {
        yield return Wait.Seconds(ClosedTime);
        GUISceneSpotlight.Hide(duration, Name);
        yield return Wait.Seconds(duration);
    }

    public override IEnumerator<Wait> CoTransitionOut(float duration)
    {
        GUISceneSpotlight.Show(duration, Name);
        yield return Wait.Seconds(duration);
    }
}

public sealed class StarSpotlightTransition : SpotlightTransition
{
    public override string Name => GUISceneSpotlight.StarMode;
}

public sealed class HexagonSpotlightTransition : SpotlightTransition
{
    public override string Name => GUISceneSpotlight.HexagonMode;
}

public sealed class CustomTransition : SpotlightTransition
{
    public override string Name => GUISceneSpotlight.CustomMode;
}
