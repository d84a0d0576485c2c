/*
 * Checks singleton components, singleton assets and the helper that passes application events to
 * listeners. The nested types count their initialisations or write what they hear into a list
 * shared with the test, so both a repeated call and a missing one become visible.
 * ApplicationEventHelper must be initialised before events or drawing can reach its listeners.
 */
using Lumotrail.Foundation;
using VexModule.Utility;
using VexPlatform.Base;

namespace Lumotrail.Tests.Foundation;

public class SingletonTests
{
    [Fact]
    public void A_singleton_component_is_made_once_outlives_scenes_and_destroys_a_rival() => Scenario.OnEngine(static player =>
    {
        var only = Only.Instance;
        Assert.Equal("Temp Instance of Only", only.Object.Name);

        var rival = new Only().On("Rival");
        // The rival enters the world only when the scene loads, after the first instance exists.
        // That one has to survive the change of scene and win.
        World.DefineScene("Next", () => [rival]);
        World.LoadScene("Next");
        player.Step(3);

        Assert.Equal((true, 1), (only.IsValid(), only.Inits));
        // Only the rival component is destroyed, not the object that carries it, and its Init
        // never runs.
        Assert.Equal((false, true, 0), (rival.IsAlive, rival.Object.IsAlive, rival.Inits));
        Assert.Equal(["No instance of Only, a temporary one is created.", "Destory for SingletonComponent"], player.LogLines);
    });

    [Fact]
    public void A_missing_asset_is_looked_for_again_and_a_found_one_initialised_once() => Scenario.OnEngine(static _ =>
    {
        // A failed lookup must not be remembered, or the asset defined next would never be found.
        Assert.Null(Asset.Instance);
        Content.Define("asset", () => new Asset());
        Assert.Same(Asset.Instance, Asset.Instance);
        Assert.Equal(1, Asset.Instance?.Inits);
    });

    [Fact]
    public void Listeners_hear_once_each_in_order_and_may_leave_during_a_dispatch() => Scenario.OnEngine(static player =>
    {
        List<string> heard = [];
        var (late, early) = (new Listener(32, heard), new Listener(0, heard));
        ApplicationEventHelper.Initialize();
        // The later listener is added first and the early one twice, so the result shows sorting
        // by callbackOrder and the dropping of duplicates.
        foreach (var listener in new[] { late, early, early })
            ApplicationEventHelper.AddListener(listener);

        player.Loop.SetFocus(false);
        // Closing sends a pause and then the quit. The listener of order 0 removes itself during
        // the pause; the one of order 32 must still hear that pause, and only it hears the quit.
        player.CloseWindow();
        Assert.Equal(["0 focus False", "32 focus False", "0 pause True", "32 pause True", "32 quit"], heard);
    });

    [Fact]
    public void A_gui_listener_draws_on_the_screen() => Scenario.OnEngine(static player =>
    {
        ApplicationEventHelper.Initialize();
        ApplicationEventHelper.AddGuiListener(new Listener(0, []));
        // The pixel turns white only if OnGUI ran while the helper's Painter could draw.
        Assert.Equal(Color.White, player.ColorAt(Display.Area.Center));
    });

    sealed class Only : SingletonComponent<Only>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }

    sealed class Asset : SingletonScriptableBase<Asset>
    {
        public int Inits { get; private set; }

        protected override void OnInitialize() => Inits++;

        protected override string GetPathUnderResourcesFolder() => "asset";
    }

    /// <summary>
    /// The order doubles as the label in the shared list, so one list shows both who heard an event
    /// and when.
    /// </summary>
    sealed class Listener(int order, List<string> heard) : IApplicationEventListener, IOnGUIListener
    {
        public int callbackOrder => order;

        public void OnApplicationFocus(bool focused) => heard.Add($"{order} focus {focused}");

        public void OnApplicationPause(bool paused)
        {
            heard.Add($"{order} pause {paused}");
            if (order == 0)
                ApplicationEventHelper.RemoveListener(this);
        }

        public void OnApplicationQuit() => heard.Add($"{order} quit");

        public void OnGUI() => ApplicationEventHelper.Painter.Fill(Display.Area, Color.White);
    }
}
