namespace Vivav;

/// <summary>The look of a page change. The page manager runs each routine to its end.</summary>
public interface IPageTransition
{
    IEnumerator<Wait> TransitionIn(APPageHandler page);

    IEnumerator<Wait> TransitionOut(APPageHandler outPage);
}
