namespace Vivav;

/// <summary>Shows one of the pages below its object at a time.</summary>
public sealed class APPageManager : Singleton<APPageManager>
{
    readonly Dictionary<string, APPageHandler> pages = [];
    IPageTransition? transition;
    APPageHandler? currentPage;
    bool isPlayingTransition;

    /// <summary>Null before the first change.</summary>
    public static APPageHandler? CurrentPage => Instance?.currentPage;

    public static bool IsPlayingTransition => Instance is { isPlayingTransition: true };

    /// <summary>The transition that was set, else the one on the manager's object, if any.</summary>
    public static IPageTransition? Transition
    {
        get => Instance is { } manager ? manager.transition ??= manager.Object.Get<IPageTransition>() : null;
        set => Instance?.transition = value;
    }

    /// <summary>Leaves the current page and enters another. Without a transition, that is done when this returns.</summary>
    public static void Change(string name, object? param = null) => Instance?.ChangePage(name, param);

    public void ChangePage(string name, object? param) => Run(ChangeSteps(name, param));

    protected override void OnWake() => APHandler.Register(Object, pages);

    IEnumerator<Wait> ChangeSteps(string name, object? param)
    {
        if (currentPage is { } leaving)
        {
            leaving.InputEnabled = false;
            leaving.OnWillLeave();
            yield return Wait.For(Play(Transition?.TransitionOut(leaving)));
            leaving.OnDidLeave();
            leaving.Hide();
        }

        var entering = currentPage = pages[name];
        entering.Show();
        entering.InputEnabled = false;
        entering.OnWillEnter(param);
        yield return Wait.For(Play(Transition?.TransitionIn(entering)));
        entering.OnDidEnter(param);
        entering.InputEnabled = true;
    }

    IEnumerator<Wait> Play(IEnumerator<Wait>? steps)
    {
        if (steps is null)
            yield break;

        isPlayingTransition = true;
        yield return Wait.For(steps);
        isPlayingTransition = false;
    }
}
