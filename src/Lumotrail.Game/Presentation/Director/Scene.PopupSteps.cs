/*
 * Opens and closes popups as routines. ShowTop and StartClose pass their routine to RunAfterAd,
 * which starts it at once or after an interstitial, and in the latter case without animation. The
 * routines use curtains to keep presses from a popup that is closing and from whatever lies
 * beneath one that is opening.
 */
using Lumotrail.Ads;
using Lumotrail.Foundation;
using Orvane.Diagnostics;

namespace Lumotrail.Presentation;

public static partial class Scene
{
    public static bool IsPopupShowing => PopupShowAnimationCount > 0;

    public static bool IsPopupClosing { get; private set; }

    /// <summary>
    /// A count, because one popup can start to show while another is still animating.
    /// </summary>
    static int PopupShowAnimationCount { get; set; }

    /// <summary>Shows the popup on top of the stack, unless that has been done.</summary>
    static void ShowTop()
    {
        if (!_popupStack.TryPeek(out var item) || item.hasShown)
            return;

        // Set before the ad and the routine, so a second call in the meantime does not show the
        // popup twice.
        item.hasShown = true;
        // Read now, because the item may pass to a waiting popup before an ad is over.
        var (popup, param, prevPopup) = (item.popup, item.param, StackedPopups.ElementAtOrDefault(1));
        Log.Info($">>>>>>>>>>>>>>> [ {popup.Name} ]");
        RunAfterAd(popup, isEnter: true, skipAnim => CoShowPopupInternal(popup, param, prevPopup, skipAnim));
    }

    static void StartClose(SceneObject popup, Action callback)
    {
        Log.Info($"<<<<<<<<<<<<<<< [ {popup.Name} ]");
        RunAfterAd(popup, isEnter: false, skipAnim => CoClosePopupInternal(popup, skipAnim, callback));
    }

    /// <summary>Runs a step after the popup's interstitial, if one is due, and tells the step whether there was one.</summary>
    static void RunAfterAd(SceneObject popup, bool isEnter, Func<bool, IEnumerator<Wait>> step)
    {
        if (AdManager.Instance.IsPossibleToShowInterstitial(popup.Name, isEnter))
            AdManager.Instance.ShowInterstitial(popup.Name, isEnter, _ => TaskManager.StartRoutine(step(true)));
        else
            TaskManager.StartRoutine(step(false));
    }

    static IEnumerator<Wait> CoShowPopupInternal(SceneObject popup, object? param, SceneObject? prevPopup, bool skipAnim)
    {
        PopupShowAnimationCount++;
        var popupCamera = GetCamera(popup);
        Debugger.Assert(popupCamera is not null, "popupCamera is null");
        // Each popup is drawn one above the one beneath: from a base of 3, the stack gets 3, 4, 5.
        popupCamera?.Depth = prevPopup is not null && GetCamera(prevPopup) is { } beneath ? beneath.Depth + 1 : popupBaseDepth;
        SetCurtainsOf(prevPopup, true);

        Enter(popup, nameof(IPopupWnd.OnEnterPopup), param);
        if (!skipAnim && popup.Get<IAnimationHandler>() is { } animation)
            yield return TaskManager.StartRoutine(animation.CoShowAnimation());

        // Another popup may have opened on top during the animation; this one's curtain must then
        // stay up.
        if (popup == currentPopup)
            SetCurtain(popup, false);
        PopupShowAnimationCount--;
        popup.Send("OnDidEnterPopup");
    }

    static IEnumerator<Wait> CoClosePopupInternal(SceneObject popup, bool skipAnim, Action callback)
    {
        IsPopupClosing = true;
        SetCurtain(popup, true);
        popup.Send("OnWillLeavePopup");
        if (!skipAnim && popup.Get<IAnimationHandler>() is { } animation)
            yield return TaskManager.StartRoutine(animation.CoHideAnimation());

        popup.Send(nameof(IPopupWnd.OnLeavePopup));
        popup.IsActive = false;
        // Frees the popup that is now current or, if there is none, the scene and its active
        // overlays.
        SetCurtainsOf(currentPopup, false);
        IsPopupClosing = false;
        // Comes last, so the callback finds the popup inactive and IsPopupClosing already false.
        callback();
    }
}
