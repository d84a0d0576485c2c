/*
 * Blocks presses in two layers: ScreenLock, and the curtains, which are colliders on a child of
 * each scene, popup and overlay. Lock and Unlock switch both and set IsLocked, which the back key
 * respects. SetCurtain is also called when popups and overlays open or close, so a curtain can
 * change without the lock.
 */
using Orvane.Diagnostics;
using VexModule.Core;

namespace Lumotrail.Presentation;

public static partial class Scene
{
    /// <summary>The name of a member's child whose collider swallows presses while it is active.</summary>
    public const string CurtainName = "curtain";

    const float CurtainMargin = 1.2f;

    /// <summary>The lock is a flag, not a count: one <see cref="Unlock"/> releases it.</summary>
    public static bool IsLocked { get; private set; }

    /// <summary>
    /// False only reaches ScreenLock; the members' own curtains still go up.
    /// </summary>
    public static void Lock() => Lock(enableCurtain: false, "");

    public static void Lock(bool enableCurtain) => Lock(enableCurtain, ScreenLock.DefaultMessage);

    public static void Lock(string message) => Lock(enableCurtain: true, message);

    public static void Lock(bool enableCurtain, string message)
    {
        SetCurtainsOf(currentPopup, true);
        ScreenLock.Lock(enableCurtain, message);
        IsLocked = true;
    }

    public static void Unlock()
    {
        SetCurtainsOf(currentPopup, false);
        ScreenLock.Unlock();
        IsLocked = false;
    }

    /// <summary>Switches a popup's curtain or, given none, those of what lies beneath all popups.</summary>
    static void SetCurtainsOf(SceneObject? popup, bool isOn)
    {
        if (popup is not null)
        {
            SetCurtain(popup, isOn);
        }
        else if (currentScene is not null)
        {
            // Copied first, because SetCurtain sends a message whose receivers may show or hide
            // overlays.
            foreach (var member in ActiveOverlays.Prepend(currentScene).ToArray())
                SetCurtain(member, isOn);
        }
    }

    static void SetCurtain(SceneObject? sceneMember, bool isOn)
    {
        Debugger.Assert(sceneMember is not null, "sceneMember is null");
        if (sceneMember is null)
            return;

        var (curtain, cam) = (GetCurtain(sceneMember), GetCamera(sceneMember));
        var boxCol = curtain?.Get<Collider>();
        Debugger.Assert(curtain is not null, "curtain is null");
        Debugger.Assert(cam is not null, "cam is null");
        Debugger.Assert(boxCol is not null, "boxCol is null");
        // Fitted again whenever the curtain goes up, since the camera's view may have changed in
        // between.
        if (isOn && cam is not null && boxCol is not null)
            Cover(boxCol, GetCameraExtents(cam));

        sceneMember.Send("OnCurtainActive", isOn);
        curtain?.IsActive = isOn;
    }

    static void Cover(Collider curtain, Rect view)
    {
        // The margin makes the curtain overlap the edges: a view of 10 by 5 gets one of 12 by 6,
        // 1.2 deep.
        curtain.Size = view.Size.WithZ(1) * CurtainMargin;
        // A view centred on its camera leaves the collider's own centre untouched.
        if (view.Center != Vector2.Zero)
            curtain.Center = view.Center.WithZ(0);
    }

    static SceneObject? GetCurtain(SceneObject sceneMember)
    {
        Debugger.Assert(sceneMember.GetHandler() is not null);
        var curtain = sceneMember.Find(CurtainName);
        Debugger.Assert(curtain?.Get<Collider>() is not null);
        return curtain;
    }
}
