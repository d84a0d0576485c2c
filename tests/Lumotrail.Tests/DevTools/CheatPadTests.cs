/*
 * Tests the cheat pad: who may open it, how its tabs come and go, how cheats become buttons, and
 * which fields are kept. CheatPadManager.Instance holds the pad's state, and the tests change it
 * directly while the Player supplies the holds and clicks. Purse provides cheats through
 * attributes, and Form provides a tab of its own with rows of each kind. A restart is a second
 * Launch on the same install.
 */
using Lumotrail.Scenes;
using Orvane;
using VexModule.CheatPad;

namespace Lumotrail.Tests.DevTools;

public sealed class CheatPadTests : IDisposable
{
    readonly Install install = Install.PastTutorial().WithCheats();

    static CheatPadManager Pad => CheatPadManager.Instance;

    public void Dispose() => install.Dispose();

    [Fact]
    public void Only_the_cheat_bit_and_a_long_hold_open_it() => install.WithPreference("Profile.userLv", 1024).Launch(static player =>
    {
        player.EnterGame().HoldRightButton(1);
        Assert.False(player.Sees("CheatPadObject"));

        // 134218752 is 1024 + 2^27, so the level from before is kept and only bit 27 is new.
        // Setting it twice must still leave a single CheatPadObject.
        Profile.SetUserLv(134218752);
        Profile.SetUserLv(134218752);
        Assert.Single(World.FindAll<CheatPadObject>());
        // Two holds of 0.4 seconds must not add up to one long hold; the unbroken 0.6 seconds
        // below is enough.
        player.HoldRightButton(0.4).HoldRightButton(0.4);
        Assert.False(Pad.IsActive());

        // With the game's clock stopped, the hold must still be timed, so that the pad opens while
        // the game is paused.
        Clock.Scale = 0;
        player.Press(Display.Area.Center, PointerButton.Secondary).Wait(0.6).Screenshot("cheat-pad-empty");
        Assert.True(Pad.IsActive());
        // The button has been down since the press above, so the second that passes here would
        // reopen the pad if one hold could count twice.
        player.Click("Panel/Close").Wait(1);
        Assert.False(Pad.IsActive(), "One hold opens it once.");

        Pad.ActivateGestureDetector(false);
        player.Release(PointerButton.Secondary).OpenCheatPad();
        Assert.False(Pad.IsActive());
        Pad.ActivateGestureDetector(true);
        player.Step().OpenCheatPad();
        Assert.True(Pad.IsActive());

        Pad.CloseCheatPad();
        Profile.SetUserLv(1024);
        player.OpenCheatPad();
        Assert.False(Pad.IsActive());
    });

    [Fact]
    public void A_tab_added_early_opens_first_and_goes_with_its_key() => install.Launch(Startup.Hooks, static player =>
    {
        player.StartPlatform();
        Form.Add();
        player.OpenCheatPad();
        Assert.Equal((true, false), (player.Sees("Form/Name"), player.Sees("CheatView")));

        // Removing a key that no tab has must change nothing: the Cheat tab can still be clicked.
        Pad.RemoveCheatPadView("another key");
        player.Click("Tabs/Cheat");
        Assert.Equal((false, true), (player.Sees("Form/Name"), player.Sees("CheatView")));

        player.Click("Tabs/Test");
        // The tab is removed while it is the open one, so the pad has to fall back to the Cheat
        // view. The tab's button is gone only after a frame, hence the Step before looking.
        Pad.RemoveCheatPadView(Form.Key);
        Assert.Equal((false, true), (player.Step().Sees("Tabs/Test"), player.Sees("CheatView")));

        Form.Add(isOn: true);
        Assert.Equal((true, false), (player.Step().Sees("Form/Name"), player.Sees("CheatView")));
        // A null key takes away the Cheat tab but leaves the one that was added with a key.
        Pad.RemoveCheatPadView(null);
        Assert.Equal(["Test"], World.FindAll<CheatPadTabView>().Select(tab => tab.titleText.Text));
    });

    [Fact]
    public void Each_registered_cheat_has_one_button_that_calls_it_once() => install.Launch(Startup.Hooks, static player =>
    {
        var purse = new Purse();
        CheatManager.Instance.AddCheatButtons(purse);
        // Adding the same object again must not double its buttons or its calls. The coins go 1, 2
        // and then 6, and two buttons remain for the two cheats.
        CheatManager.Instance.AddCheatButtons(purse);

        player.StartPlatform().OpenCheatPad().Click("Add a coin").Click("Panel/Close").OpenCheatPad().Screenshot("cheat-pad");
        player.Click("Add a coin").Click("Triple the coins");
        Assert.Equal((6, 2), (purse.Coins, World.FindAll<CheatPadButton>().Count()));

        CheatManager.Instance.RemoveCheatButtons(purse);
        Assert.False(player.Click("Panel/Close").OpenCheatPad().Sees("Add a coin"));
    });

    [Fact]
    public void Fields_with_a_key_survive_a_restart()
    {
        install.Launch(Startup.Hooks, static player =>
        {
            var form = Form.Open(player);
            player.Click("Form/Name").Type("Ada").Click("Form/Note").Type("not kept").Click("Form/Random");
            form.Count.Value = 3.4f;
            // Values are rounded to one decimal: 1.35f lies slightly above the half and gives 1.4,
            // while 1.25f is exactly half and goes to the even digit, 1.2. The second value comes
            // last, so 1.2 is what the restart must find.
            foreach (var (value, text) in new[] { (1.35f, "x1.4"), (1.25f, "x1.2") })
            {
                form.Factor.Value = value;
                Assert.Equal(text, player.Reads("Factor Row/Value"));
            }

            player.Screenshot("cheat-pad-form");
            foreach (var element in World.FindAll<CheatPadElement>())
                element.Save();
            player.CloseWindow();
        });

        install.Launch(Startup.Hooks, static player =>
        {
            var form = Form.Open(player);
            // Note was created without a key, so its text is lost, while the fields with keys
            // return. Count was set to 3.4 but is an integer slider, so it reads x3 below.
            Assert.Equal(("Ada", "", true, 1.2f), (form.Name.Text, form.Note.Text, form.Random.IsOn, form.Factor.Value));
            Assert.Equal(("x3", "x1.2"), (player.Reads("Count Row/Value"), player.Reads("Factor Row/Value")));
            Assert.Equal((0, 0), player.WatchFrames());
        });
    }

    sealed class Purse
    {
        public int Coins { get; private set; }

        [Cheat("Add a coin")]
        public void Add() => Coins++;

        [Cheat("Triple the coins")]
        public void Triple() => Coins *= 3;
    }

    sealed class Form : Component, ICheatPadViewCreator
    {
        public const string Key = "test";

        public readonly CheatPadInputField Name = CheatPadRows.Field("Name", "name"), Note = CheatPadRows.Field("Note");
        public readonly CheatPadToggle Random = CheatPadRows.Switch("Random", "random");
        public readonly CheatPadSliderField Count = CheatPadRows.Slider("Count", "count", 1, 10, 1, isInteger: true);
        public readonly CheatPadSliderField Factor = CheatPadRows.Slider("Factor", "factor", 1, 2, 1);

        /// <summary>
        /// The pad gets one Form for its title and template name, but the rows that appear belong
        /// to another, built by the template. The template must be defined under the name that
        /// GetTemplateName returns.
        /// </summary>
        public static void Add(bool isOn = false)
        {
            Content.DefineTemplate(nameof(Form), () => new Form().Build());
            Pad.AddCheatPadView(new Form(), Key, isOn);
        }

        /// <summary>
        /// Looks the form up in the scene, because the instance passed to the pad in Add is not the
        /// one on display.
        /// </summary>
        public static Form Open(Player player)
        {
            player.StartPlatform();
            Add();
            return player.OpenCheatPad().Find(nameof(Form)).Require<Form>();
        }

        public string GetTabTitle() => "Test";

        public string GetTemplateName() => nameof(Form);

        SceneObject Build() => CheatPadRows.View(this, Name, Note, Random, Count, Factor);
    }
}
