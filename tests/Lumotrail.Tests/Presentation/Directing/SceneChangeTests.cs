/*
 * Checks what happens when one scene gives way to another: callbacks, history, transitions, ads,
 * the back key and loading through a second engine scene. Player.GoTo changes scene and waits
 * until the change is over, whereas tests that look into the middle of a change call
 * Scene.ChangeTo and step the player themselves. Scene is static, so settings such as
 * TransitionName are made after a first GoTo when that one should run with the default.
 */
using Lumotrail.Foundation;
using Lumotrail.Presentation;
using Lumotrail.Tests.Ads;
using static Orvane.Promotion.InterstitialZone;

namespace Lumotrail.Tests.Presentation.Directing;

public class SceneChangeTests
{
    /// <summary>
    /// Null when no scene is current, as happens while a loading scene is up.
    /// </summary>
    static string? Current => Scene.CurrentScene()?.Name;

    [Fact]
    public void Back_retraces_the_history_until_it_is_empty() => Theatre.Run(static (player, theatre) =>
    {
        player.GoTo("A");
        Assert.Equal(["A prepares", "A enters with A", "A entered"], theatre.Heard());
        // Read after the first scene and compared again at the end: the changes in between must
        // not write another value.
        var bootTime = Preferences.GetFloat("boottime");
        Assert.InRange(bootTime, 0.5, 0.6);

        player.GoTo("B", "gift");
        // A parameter passed to the change reaches the scene as it is; without one, as for A
        // above, the scene is handed its own name.
        Assert.Equal(["A leaves", "A left", "B prepares", "B enters with gift", "B entered"], theatre.Heard());
        player.GoTo("C");
        foreach (var expected in (string[])["B", "A"])
        {
            Assert.True(Scene.Back());
            player.Until(() => !Scene.IsLocked);
            Assert.Equal([expected], theatre.WhoTakesClicks(player));
        }

        Assert.False(Scene.Back());
        Assert.Equal(("A", bootTime), (Current, Preferences.GetFloat("boottime")));
    });

    [Fact]
    public void The_history_keeps_ten_names_and_also_a_scene_that_is_entered_again() => Theatre.Run(static (player, _) =>
    {
        (Scene.TransitionName, Scene.SceneChangeTime) = ("Delay", -1);
        // The engine is not stepped between these calls, so the "Delay" transition with a time of
        // -1 has to finish inside ChangeTo itself. The same holds for Back below, as Current is
        // read right after it.
        foreach (var scene in "ABBBBBBBBBBC")
            Scene.ChangeTo($"{scene}");

        var visited = "";
        while (Scene.Back())
            visited += Current;
        // Ten steps back from C give ten times B, repeats included, and then the history is empty:
        // the A before them has dropped out.
        Assert.Equal(new string('B', 10), visited);
        Assert.Null(World.Find<GUISceneFader>());
    });

    [Fact]
    public void A_fade_darkens_the_screen_and_swallows_clicks() => Theatre.Run(static (player, theatre) =>
    {
        player.GoTo("A");
        Scene.ShowOverlay("Hud");
        // The Hud stays up through the change, so one point serves to measure both the dark and
        // the clear screen.
        var button = player.PointOf(player.Find("Hud Button"));

        Scene.ChangeTo("B");
        Assert.Empty(theatre.WhoTakesClicks(player));
        // The scenes are exchanged when the screen is dark: as soon as B is current, the green
        // button must have almost no green left.
        Assert.True(player.Until(() => Current == "B").Screenshot("fade-covered").ColorAt(button).G < 0.1f);
        Assert.Empty(theatre.WhoTakesClicks(player));

        Assert.True(player.Until(() => !Scene.IsSceneChanging).Screenshot("fade-uncovered").ColorAt(button).G > 0.5f);
        Assert.Equal(["B", "Hud"], theatre.WhoTakesClicks(player));
    });

    [Theory]
    [InlineData("StarSpotlight")]
    [InlineData("HexagonSpotlight")]
    [InlineData("Spotlight")]
    [InlineData("Custom")]
    public void A_spotlight_closes_its_hole_and_opens_it_again(string mode) => Theatre.Run((player, _) =>
    {
        // Draws no layer at all, only white, beneath the scene. Wherever the hole is open the
        // screen is therefore bright, and IsLit need only tell white from the dark cover.
        World.Add(new Camera { Depth = -1, LayerMask = 0, Background = Color.White }.On("Ground"));
        bool IsLit(float x, float y) => player.ColorAt(Display.Area.Center + new Vector2(x, y) * Sprite.PixelsPerUnit).G > 0.3f;
        player.GoTo("A");
        (Scene.TransitionName, Scene.SceneChangeTime) = (mode, 4);

        Scene.ChangeTo("B");
        // Close to a corner of the view and still lit, so the hole begins larger than the screen.
        Assert.True(IsLit(5.5f, 9.9f));
        var spot = player.Find(mode == "Custom" ? "spotImg" : "spot");
        player.Until(() => spot.LocalScale.X < 5).Screenshot($"spotlight-{mode}-closing");
        Assert.True(IsLit(0, 0));
        Assert.False(IsLit(5, 9));
        // Two points equally far from the centre: the star's upper tip reaches the one, while the
        // other falls in the gap between its lower tips. A round hole would treat them alike.
        if (mode == "StarSpotlight")
            Assert.Equal((true, false), (IsLit(0, 3.5f), IsLit(0, -3.5f)));

        player.Until(() => Current == "B").Step(3).Screenshot($"spotlight-{mode}-closed");
        Assert.False(IsLit(0, 0));
        player.Until(() => spot.LocalScale.X > 3).Screenshot($"spotlight-{mode}-opening");
        Assert.Equal((true, false), (IsLit(0, 0), IsLit(5, 9)));
        player.Until(() => !Scene.IsSceneChanging).Step();
        Assert.False(player.Sees("spotlightTransition"));
    });

    [Fact]
    public void An_unknown_scene_is_reported_and_changes_nothing() => Theatre.Run(static (player, _) =>
    {
        // Bears GameScene only as part of its name, and still the complaint about a single root is
        // expected.
        World.Add(new SceneObject("Second GameScene"));
        player.GoTo("A");
        Scene.ChangeTo("Nowhere");

        Assert.True(Theatre.Complained(player, "Root must be one : GameScene"));
        Assert.True(Theatre.Complained(player, "'Nowhere' scene not found."));
        Assert.Equal((false, false, "A"), (Scene.IsSceneChanging, Scene.IsLocked, Current));
    });

    [Theory]
    [InlineData("A", false)]
    [InlineData("B", true)]
    public void An_ad_takes_the_place_of_the_fade(string zone, bool isEnter) => AdLaunch.WithAds(player =>
    {
        new Theatre().Open();
        // The rule hangs on leaving A in one case and on entering B in the other. Going to A first
        // meets neither.
        Theatre.AdRule(zone, isEnter ? WHEN.IN : WHEN.OUT);
        player.GoTo("A");

        Scene.ChangeTo("B");
        // With a fade the change would still be under way here; with an ad due the lock is already
        // off, and B is current within three steps.
        Assert.False(Scene.IsLocked);
        player.Step(3);
        Assert.Equal(("B", false), (Current, Scene.IsSceneChanging));
        player.Until(() => player.Sees("Back to the game"));
    });

    [Fact]
    public void The_back_key_reaches_the_top_member_once_a_second_and_not_under_the_lock() => Theatre.Run(static (player, theatre) =>
    {
        // This press comes before the switch is turned on and the next one right after it; neither
        // may be heard.
        player.GoTo("A").Wait(2).PressBack();
        Scene.EnableAndroidEscapeEvent = true;
        player.PressBack();
        Assert.DoesNotContain("A escapes", theatre.Heard());

        // Two presses in a row after a second's pause count as one.
        player.Wait(1).PressBack().PressBack();
        Assert.Equal(["A escapes"], theatre.Heard());

        Scene.ShowPopup("P");
        theatre.Heard();
        // Locking twice and unlocking once leaves the key working, so locks are not counted.
        Scene.Lock();
        Scene.Lock();
        player.Wait(1).PressBack();
        Assert.Empty(theatre.Heard());
        Scene.Unlock();
        // Heard without another pause, so the press swallowed under the lock has not used up the
        // second.
        player.PressBack();
        Assert.Equal(["P escapes"], theatre.Heard());
    });

    [Fact]
    public void Another_engine_scene_is_loaded_by_way_of_a_loading_scene_and_open_popups_are_dropped() => Theatre.Run(static (player, theatre) =>
    {
        World.DefineScene("Waiting Room", () => [new SceneObject("Hourglass")]);
        World.DefineScene("Annex", () => [theatre.Roots([theatre.Actor("D")], [])]);
        player.GoTo("A");
        // A target that does not exist is logged and no change begins.
        Scene.ChangeEngineScene("Nowhere", "D", null, "PASS");
        Assert.Contains("nextScene IsValid false", player.LogLines);
        Assert.False(Scene.IsSceneChanging);

        Scene.ShowPopup("P");
        Scene.QueuePopup("Q");
        Scene.ChangeEngineScene("Annex", "D", "key", "Waiting Room");
        // The popups are dropped within the call, before the loading scene appears: the open P and
        // the waiting Q each leave a complaint of their own.
        Assert.Null(Scene.CurrentPopup());
        Assert.True(Theatre.Complained(player, "Deleted Queue Popup! Q") && Theatre.Complained(player, "UnClosed Popup! P"));

        player.Until(() => Scene.LoadingProgress > 0.5f);
        Assert.Equal((true, null), (player.Sees("Hourglass"), Current));
        player.Until(() => !Scene.IsSceneChanging);
        // Must be asked before the click probe below, which throws the notes away.
        Assert.Contains("D enters with key", theatre.Heard());
        Assert.Equal(["Annex"], World.Scenes.Select(scene => scene.Name));
        Assert.Equal(["D"], theatre.WhoTakesClicks(player));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Curtain_and_banner_strip_cover_the_view_wherever_its_origin_is(bool hasCornerOrigin) => Theatre.Run((player, _) =>
    {
        player.GoTo("A");
        var camera = Scene.SceneCamera!;
        if (hasCornerOrigin)
            camera.With(new DesignCamera { HasCornerOrigin = true });

        Scene.BlockBanner(camera);
        // The strip catches the pointer at y = 145 and lets it through at 155, so its edge lies
        // between the two.
        Assert.Equal("cam", Pointer.TargetAt(new(5, 145))?.Object.Name);
        Assert.Null(Pointer.TargetAt(new(5, 155)));

        Scene.ShowPopup("P");
        // One point is at the left edge clear of the strip, the other in the far corner, so the
        // curtain has to span the display.
        Assert.All((Vector2[])[new(1, 200), Display.Size - Vector2.One], point => Assert.Equal("curtain", Pointer.TargetAt(point)?.Object.Name));
    });
}
