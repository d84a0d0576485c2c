using Lumotrail.Ads;
using Orvane.Diagnostics;

namespace Lumotrail.Presentation;

public static partial class Scene
{
    static readonly InterstitialTransition interstitial = new();

    static readonly Dictionary<string, Transition> _transitionDic = new Transition[]
    {
        new FadeTransition(), new DelayTransition(), new SpotlightTransition(), new StarSpotlightTransition(),
        new HexagonSpotlightTransition(), new CustomTransition(), interstitial,
    }.ToDictionary(transition => transition.Name);

    static Transition _transition = new FadeTransition();

    /// <summary>The transition of every change that no ad takes over.</summary>
    public static string TransitionName
    {
        get => _transition.Name;
        set
        {
            if (value == _transition.Name)
                return;

            Debugger.Assert(_transitionDic.ContainsKey(value));
            _transition = _transitionDic[value];
            Log.Info($"New transition name - {value}");
        }
    }

    /// <summary>The seconds of a whole change; leaving and entering take half each.</summary>
    public static float SceneChangeTime { get; set => field = value > 0 ? value : 0; } = 1;

    static float StepTime => SceneChangeTime / 2;

    /// <summary>An ad for entering the next scene wins over one for leaving the current one, and either over the transition.</summary>
    static Transition CreateTransition(string sceneName, bool isEnter)
    {
        if (AdManager.Instance.IsPossibleToShowInterstitial(sceneName, isEnter: true) && isEnter)
            interstitial.SetCond(sceneName, isEnter_: true);
        else if (currentScene is { } scene && AdManager.Instance.IsPossibleToShowInterstitial(scene.Name, isEnter: false))
            interstitial.SetCond(scene.Name, isEnter_: false);
        else
            return _transition;

        return interstitial;
    }
}
