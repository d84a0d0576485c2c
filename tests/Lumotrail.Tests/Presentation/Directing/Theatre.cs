/*
 * Provides the cast for the directing tests: a small world of scenes, popups and an overlay whose
 * handlers record their callbacks and clicks. Open builds the tree through Roots, Actor and
 * Member, and the Witness on each actor writes to the theatre's single list. Tests read that list
 * with Heard, or probe the screen with WhoTakesClicks, and both empty it.
 */
using Lumotrail.Ads;
using Lumotrail.Presentation;
using Lumotrail.Services.Look;
using Orvane.Promotion;

namespace Lumotrail.Tests.Presentation.Directing;

/// <summary>Scenes A to C, popups P to R and the overlay Hud, which write down what they hear. Each has a button of its own.</summary>
sealed class Theatre
{
    /// <summary>
    /// Shared by reference with the witnesses, so it is cleared and not replaced.
    /// </summary>
    readonly List<string> heard = [];
    /// <summary>
    /// Counts the members made so far; it yields both a member's layer and the row of its button.
    /// </summary>
    int lastLayer;

    public static void Run(Action<Player, Theatre> scenario) =>
        Scenario.Run(Startup.Services, player => scenario(player, new Theatre().Open()));

    /// <summary>Makes an interstitial due whenever that place is entered, or left.</summary>
    public static void AdRule(string zone, InterstitialZone.WHEN when) => AdManager.Config!.zoneList!.Add(new(zone, when, 0));

    /// <summary>
    /// The lines are searched with underscores in place of spaces, so a test can write its
    /// complaint in plain words.
    /// </summary>
    public static bool Complained(Player player, string complaint) => player.LogLines.Any(line => line.Contains(complaint.Replace(' ', '_')));

    /// <summary>
    /// Extra popups are made after R but before the Hud, which Roots adds last. With one extra,
    /// that popup gets layer 7 and the Hud 8.
    /// </summary>
    public Theatre Open(params Func<Theatre, SceneObject>[] morePopups)
    {
        World.Add(Roots([Actor("A"), Actor("B"), Actor("C")], [Actor("P"), Actor("Q"), Actor("R"), .. morePopups.Select(make => make(this))]));
        return this;
    }

    /// <summary>
    /// The Hud's depth of 2.5 puts it above the scenes at 0 and below the popups, which the tests
    /// find at 3 and up.
    /// </summary>
    public SceneObject Roots(SceneObject[] scenes, SceneObject[] popups) => new SceneObject("Theatre").With(
        new SceneObject(Scene.kGameSceneName).With(scenes),
        new SceneObject(Scene.kPopupWndName).With(popups),
        new SceneObject(Scene.kUIOverlayName).With(Actor("Hud", depth: 2.5f)));

    public SceneObject Actor(string name, float depth = 0)
    {
        // Uses lastLayer before Member raises it, so the rows run 9, 7, 5 and so on. As no two
        // buttons share a place, a click that goes unanswered was stopped by something else.
        var button = Button($"{name} Button", () => heard.Add($"{name} clicked")).At(0, 9 - 2 * lastLayer);
        return Member(name, new Witness(heard), depth, button);
    }

    /// <summary>A member on a layer that its own camera alone sees.</summary>
    public SceneObject Member(string name, Component handler, float depth, params Entity[] parts)
    {
        // Starts at 1, so the third member has layer 3 and mask 8. An int has room for layers up
        // to 31; 1 << 32 is 1 again.
        var layer = ++lastLayer;
        var member = new SceneObject(name).With(
            handler,
            new Camera { Depth = depth, LayerMask = 1 << layer }.On(Scene.CameraName),
            new Collider().On(Scene.CurtainName).At(0, 0, -5).Hidden()).With(parts);
        // The curtain starts hidden, so inactive nodes must be included; otherwise it would keep
        // its old layer, outside this camera's mask.
        foreach (var node in member.Tree(includeInactive: true))
            node.Layer = layer;
        return member;
    }

    /// <summary>A green button that bears its name, less any " Button".</summary>
    public static SpriteView Button(string name, Action onClick)
    {
        var button = new SpriteButton(Art.Common);
        button.Clicked += _ => onClick();
        var caption = new TextView(name.Replace(" Button", "")).On("Caption").At(0, 0, -0.1f);
        return new SpriteView(Art.Common["button_green"]).On(name).With(new Collider(), button, caption);
    }

    /// <summary>
    /// Makes the callback for a popup's result; a null result is noted as nothing after "gave ".
    /// </summary>
    public Action<object?> Result(string popup) => result => heard.Add($"{popup} gave {result}");

    /// <summary>What has been heard since the last time of asking.</summary>
    public string[] Heard()
    {
        // Copied first, because clearing would empty the returned notes as well.
        string[] news = [.. heard];
        heard.Clear();
        return news;
    }

    /// <summary>Clicks every button that is on the screen, and tells whose answered.</summary>
    public string[] WhoTakesClicks(Player player)
    {
        // Drops earlier notes, so ask Heard beforehand if they matter. A callback that arrives
        // during the clicks would turn up in the answer.
        heard.Clear();
        foreach (var button in World.FindAll<SpriteButton>().ToArray())
            player.Click(player.PointOf(button.Object));
        return [.. Heard().Select(line => line.Replace(" clicked", ""))];
    }

    /// <summary>
    /// Plays all three parts, so one handler suits any member. Overlays have no callback for
    /// "entered" or "leaves", which makes their record shorter.
    /// </summary>
    sealed class Witness(List<string> heard) : Component, IGameScene, IPopupWnd, IUIOverlay
    {
        public void DoDataExchange() => Note("prepares");

        public void OnEnterScene(object? param) => Note($"enters with {param}");

        public void OnEnterPopup(object? param) => Note($"enters with {param}");

        public void OnEnterUIOveray(object? param) => Note($"enters with {param}");

        public void OnLeaveScene() => Note("left");

        public void OnLeavePopup() => Note("left");

        public void OnLeaveUIOveray() => Note("left");

        public void OnDidEnterScene() => Note("entered");

        public void OnDidEnterPopup() => Note("entered");

        public void OnWillLeaveScene() => Note("leaves");

        public void OnWillLeavePopup() => Note("leaves");

        public void OnEscape() => Note("escapes");

        void Note(string what) => heard.Add($"{Object.Name} {what}");
    }
}

static class TheatreSteps
{
    /// <summary>
    /// Waits the whole transition out, and returns at once if the change was refused.
    /// </summary>
    public static Player GoTo(this Player player, string scene, object? param = null)
    {
        Scene.ChangeTo(scene, param);
        return player.Until(() => !Scene.IsSceneChanging);
    }
}
