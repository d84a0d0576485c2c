namespace Lumotrail.Presentation;

/// <summary>Moves a popup in and out; the director waits for either.</summary>
public interface IAnimationHandler
{
    IEnumerator<Wait> CoShowAnimation();

    IEnumerator<Wait> CoHideAnimation();
}
