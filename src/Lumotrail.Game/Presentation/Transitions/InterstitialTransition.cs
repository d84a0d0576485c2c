using Lumotrail.Ads;
using Orvane.Diagnostics;

namespace Lumotrail.Presentation;

/// <summary>Lets an ad cover the change, which does not wait for it. The ad manager holds a lock of its own.</summary>
public sealed class InterstitialTransition : Transition
{
    string sceneName = "";
    bool isEnter;

    public override string Name => "Interstitial";

    public void SetCond(string sceneName_, bool isEnter_) => (sceneName, isEnter, needLock) = (sceneName_, isEnter_, false);

    public override IEnumerator<Wait> CoTransitionIn(float duration)
    {
        yield return Wait.NextFrame;
    }

    public override IEnumerator<Wait> CoTransitionOut(float duration)
    {
        Debugger.Log("InterstitialTransition.CoTransitionOut");
        Debugger.Assert(sceneName != "");
        Debugger.Assert(AdManager.Instance.IsPossibleToShowInterstitial(sceneName, isEnter));
        AdManager.Instance.ShowInterstitial(sceneName, isEnter, _ => sceneName = "");
        yield return Wait.NextFrame;
    }
}
