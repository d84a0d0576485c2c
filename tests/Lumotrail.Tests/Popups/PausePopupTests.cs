/*
 * Drives the pause popup through its switches, its Resume and Restart buttons and its privacy
 * entry. The switches are checked over two launches of one Install, because the second launch can
 * know their state only from what the first one stored. The other tests need a single launch, and
 * start from a saved game or from a country set on the device.
 */
using Lumotrail.Puzzle;
using Lumotrail.Shell;
using VexModule.OVSound;
using static Lumotrail.Puzzle.CorvelConst.BLOCK_TYPE;

namespace Lumotrail.Tests.Popups;

public class PausePopupTests
{
    /// <summary>
    /// The names serve as click targets and as the parents of the icons, and their order is the
    /// order of the expected icon lists.
    /// </summary>
    static readonly string[] Switches = ["Music", "Sounds", "Reminders"];

    [Fact]
    public void Each_switch_takes_effect_and_survives_a_restart()
    {
        using var install = Install.PastTutorial();

        install.Launch(static player =>
        {
            player.Pause().Screenshot("pause");
            Assert.Equal(["icon_bgm_on", "icon_fx_on", "icon_noti_on"], Icons(player));
            Assert.True(OVSound.Instance.IsPlayingBGM());

            player.Click("Music").Click("Sounds").Click("Reminders");
            Assert.Equal((false, false), (OVSound.Instance.IsPlayingBGM(), OVSoundHelper.EnableSFX));
            player.CloseWindow();
        });
        Assert.Equal(0, (int?)install.Preferences["Setting.enableNotice"]);

        install.Launch(static player =>
        {
            player.Pause().Screenshot("pause-silent");
            Assert.Equal(["icon_bgm_off", "icon_fx_off", "icon_noti_off"], Icons(player));
            Assert.DoesNotContain(Switches, name => player.Find(name).Require<IconSwitch>().IsOn);
            Assert.False(OVSound.Instance.IsPlayingBGM());

            player.Click("Music").Step();
            Assert.True(OVSound.Instance.IsPlayingBGM());
        });

        static IEnumerable<string?> Icons(Player player) =>
            Switches.Select(name => player.Find($"{name}/Icon").Require<Image>().Sprite?.Name);
    }

    [Fact]
    public void Resuming_keeps_the_game_and_restarting_begins_a_new_one()
    {
        using var install = Install.WithSavedGame("###.....", [T1_1, T2_1], score: 40);

        install.Launch(static player =>
        {
            Assert.Equal(Corvel.STATE.PAUSE, player.Pause().Game.GameState);
            Assert.Equal($"v{App.Version}", player.Reads("Version"));
            // No id stands before the sprite here, and the click leaves the label as it is instead
            // of showing "ID Copied!".
            Assert.Equal("ID :  <sprite=0>", player.Click("Account").Reads("Account"));

            // Back is pressed before the closing popup has settled. If the press reached the game,
            // the quit prompt would open and Popup would not be null.
            player.Click("Resume").PressBack().Settle();
            Assert.Equal((null, Corvel.STATE.PLAY, "###....."), (player.Popup, player.Game.GameState, player.Board));

            player.Pause().Click("Restart").Settle();
            Assert.Equal((null, "", "0"), (player.Popup, player.Board, player.Reads("TopBar/Score")));
            // A piece that lands shows that the new game takes moves, not merely that the old
            // board was cleared.
            Assert.NotEqual("", player.Drag(seat: 0, x: 0, y: 0).Settle().Board);
        });
    }

    [Theory]
    [InlineData("DE", true), InlineData("US", false)]
    public void The_privacy_settings_are_offered_only_where_consent_is_asked(string country, bool areOffered)
    {
        using var install = Install.PastTutorial().WithSetting("device.country", country);

        install.Launch(player => Assert.Equal(areOffered, player.Pause().Screenshot($"pause-{country}").Sees("Privacy settings")));
    }
}
