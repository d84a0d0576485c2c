/*
 * Keeps the director's scenes, popups and overlays by name, and finds and enters them. Init fills
 * the three caches from the children of three root objects, hides those children and works out the
 * depth at which popup cameras start. After that, Registered looks a member up and Enter switches
 * it on and calls its handler. The typed lookups recognise an object by the handler it carries,
 * not by its name.
 */
using Orvane.Diagnostics;
using VexModule.Core;

namespace Lumotrail.Presentation;

public static partial class Scene
{
    public const string kGameSceneName = "GameScene", kPopupWndName = "PopupWnd", kUIOverlayName = "UIOverlay";

    static readonly OrderedDictionary<string, SceneObject> _sceneCache = [], _popupCache = [], _overlayCache = [];
    /// <summary>
    /// The camera depth of a popup with none beneath it. It is kept between calls of Init and only
    /// rises.
    /// </summary>
    static float popupBaseDepth;

    /// <summary>The first object of that name among an object and its active descendants.</summary>
    public static SceneObject? FindInChildren(SceneObject go, string name) => go.Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>
    /// An interface or base class works as the type, since any component that is an instance of it
    /// matches.
    /// </summary>
    public static Component? GetHandlerTyped(SceneObject go, Type t) => go.GetAll<Component>().FirstOrDefault(t.IsInstanceOfType);

    public static bool HasHandlerTyped(SceneObject go, Type t) => GetHandlerTyped(go, t) is not null;

    /// <summary>The nearest object, this one or one above it, that has a handler of the type.</summary>
    public static SceneObject? FindHandler(SceneObject? go, Type t) => go is null || HasHandlerTyped(go, t) ? go : FindHandler(go.Parent, t);

    public static bool IsSceneRoot(SceneObject go) => HasHandlerTyped(go, typeof(IGameScene));

    public static SceneObject? FindSceneRoot(SceneObject go) => FindHandler(go, typeof(IGameScene));

    /// <summary>Sends a message to the scene, the popups and the overlays on show that have a T; false when none has.</summary>
    public static bool NotifyHandlers<T>(string messageName, object? param = null, bool requireReceiver = false) where T : class
    {
        // Receivers are listed before the first message goes out, so a handler that opens or
        // closes something does not change who hears it. OfType drops the null of a missing scene.
        SceneObject?[] shown = [currentScene, .. StackedPopups.Where(popup => popup.IsActiveInWorld), .. ActiveOverlays];
        var receivers = shown.OfType<SceneObject>().Where(member => member.Get<T>() is not null).ToList();
        foreach (var receiver in receivers)
            receiver.Send(messageName, param, requireReceiver);
        return receivers.Count > 0;
    }

    static void Init()
    {
        var isComplete = InitCache<IGameScene>(kGameSceneName, _sceneCache)
            && InitCache<IPopupWnd>(kPopupWndName, _popupCache)
            && InitCache<IUIOverlay>(kUIOverlayName, _overlayCache);
        if (!isComplete)
        {
            // Without all three roots no scene may be entered.
            _sceneCache.Clear();
            return;
        }

        // The result lies above every scene and overlay camera. Depths of 0 and 2.5 with an old
        // base of 0 give 3; another Init with the same depths gives 4, as the old base takes part.
        // A member without a camera counts as 0.
        var depths = _sceneCache.Values.Concat(_overlayCache.Values).Select(member => GetCamera(member)?.Depth ?? 0);
        popupBaseDepth = MathF.Truncate(depths.Append(popupBaseDepth).Max() + 1);
    }

    static bool InitCache<THandler>(string rootName, OrderedDictionary<string, SceneObject> cache) where THandler : class
    {
        var roots = World.Objects().Where(node => node.Name.Contains(rootName)).ToList();
        Debugger.Assert(roots.Count == 1, $"Root must be one : {rootName}");
        if (roots.Count == 0)
            return false;

        // Emptied only once a root is found, so a failed search leaves the old entries to the
        // caller.
        cache.Clear();
        foreach (var member in roots[0].Children.ToArray())
        {
            Debugger.Assert(member.Get<THandler>() is not null, $"Cant found handler - {member.Name}");
            // Of two children with the same name, the later one replaces the earlier.
            cache[member.Name] = member.Hidden();
        }

        return true;
    }

    /// <exception cref="KeyNotFoundException">No member has that name.</exception>
    static SceneObject Registered(OrderedDictionary<string, SceneObject> cache, string name, string kind)
    {
        Debugger.Assert(cache.ContainsKey(name), $"'{name}' {kind} not found.");
        return cache[name];
    }

    static void Enter(SceneObject member, string message, object? param)
    {
        member.IsActive = true;
        Debugger.AssertInspector(member.GetHandler());
        member.Send(nameof(IHandlerBase.DoDataExchange), requireReceiver: true);
        // With no param the handler gets its own object, so it is not handed null.
        member.Send(message, param ?? member, requireReceiver: true);
    }
}
