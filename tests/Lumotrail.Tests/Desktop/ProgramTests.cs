using System.Reflection.PortableExecutable;

namespace Lumotrail.Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    readonly Install install = new();

    public void Dispose() => install.Dispose();

    [Theory]
    [InlineData("--help", "--data-dir.*--size.*--link.*--verbose.*--version")]
    [InlineData("--version", @"^\d+\.\d+\.\d+$")]
    public void Help_and_version_need_no_display_and_write_nothing(string option, string answer)
    {
        using var program = new RunningProgram(RunningProgram.Game, install, [option], "SDL_VIDEO_DRIVER", "DISPLAY", "WAYLAND_DISPLAY");
        var (code, output, errors) = program.Exit();

        Assert.Equal((0, ""), (code, errors));
        Assert.Matches("(?s)" + answer, output);
        Assert.Empty(Directory.GetFileSystemEntries(install.DataFolder));
    }

    // The console's own writer switches a terminal's cursor keys and keypad into their application mode, for good. The log
    // that --verbose mirrors is written there as the game runs.
    [Theory]
    [InlineData(RunningProgram.Game, "lumotrail: settings.json: \"device.country\" must be two letters, such as \"DE\", or empty\r\n", 1, "--data-dir", ".")]
    [InlineData(RunningProgram.Game, "lumotrail: --size needs WxH", 2, "--size", "1x1")]
    [InlineData(RunningProgram.Game, "Usage:", 0, "--help")]
    [InlineData(RunningProgram.Game, "1.0.0\r\n", 0, "--version")]
    [InlineData(RunningProgram.TestCard, "Info: The test card is up.\r\nError: asked to fail\r\nlumotrail: asked to fail\r\n", 1, "--verbose", "fail")]
    public void On_a_terminal_the_program_leaves_its_modes_as_they_were(string name, string line, int exitCode, params string[] arguments)
    {
        install.WithSetting("device.country", "Germany");
        using var program = RunningProgram.OnATerminal(name, install, arguments);
        var (code, output, _) = program.Exit();

        Assert.Equal(exitCode, code);
        Assert.Contains(line, output);
        Assert.DoesNotContain('\e', output);
    }

    [Fact]
    public void The_game_runs_quietly_in_the_users_data_folder_without_a_sound_device()
    {
        using var game = new RunningProgram(RunningProgram.Game, install, []);
        game.Until(() => File.Exists(install.PathOf("lumotrail/logs/lumotrail.log")));

        Assert.Equal((0, "", ""), game.Signal("TERM").Exit());
        Assert.Contains("no sound device", File.ReadAllText(install.PathOf("lumotrail/logs/lumotrail.log")));
    }

    [Fact]
    public void The_game_gets_its_own_arguments_the_link_and_the_locale_and_a_signal_is_a_pause_and_a_quit()
    {
        string[] arguments = ["one", "--link", "lumotrail://gift?n=1", "--verbose", "@two", "--size=270x480", "--", "--three"];
        using var card = RunningProgram.Card(install, arguments, "LC_ALL=de_DE.UTF-8");
        var (code, output, _) = card.Signal("TERM").Exit();

        Assert.Equal(0, code);
        Assert.Contains("The test card is up.", output);
        Assert.Equal(
            ["one|@two|--three", "lumotrail://gift?n=1", "de-DE", "1", "1"],
            new[] { "arguments", "link", "locale", "pauses", "quits" }.Select(key => install.Preferences[key]?.ToString()));
    }

    [Fact]
    public void A_failure_of_the_game_is_its_last_word()
    {
        using var card = new RunningProgram(RunningProgram.TestCard, install, ["fail"]);
        Assert.Equal((1, "", "lumotrail: asked to fail\n"), card.Exit());
    }

    [Fact]
    public void A_kill_in_the_middle_of_a_save_leaves_the_preferences_whole()
    {
        var draft = install.PathOf("preferences.json.tmp");
        for (var attempts = 0; !File.Exists(draft); attempts++)
        {
            Assert.InRange(attempts, 0, 20);
            using (var card = new RunningProgram(RunningProgram.TestCard, install, ["--data-dir", ".", "--size", "90x160", "scribble"]))
                card.Until(() => File.Exists(install.PathOf("preferences.json")) && File.Exists(draft));

            Assert.Equal((int)install.Preferences["first"]!, (int)install.Preferences["rear"]!);
        }

        var saved = (int)install.Preferences["rear"]!;
        install.Launch(Startup.Engine, player =>
        {
            Assert.Equal(saved, Preferences.GetInt("rear"));
            Preferences.SetInt("rear", -1);
            player.CloseWindow();
        });
        Assert.Equal(-1, (int)install.Preferences["rear"]!);
    }

#if !DEBUG
    // Release builds the program compiled ahead, and every folder that holds the program gets that same file.
    [Fact]
    public void The_program_that_the_tests_run_is_compiled_ahead_as_the_one_that_players_run()
    {
        using var image = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, RunningProgram.Game + ".dll")));
        Assert.True(image.PEHeaders.CorHeader!.ManagedNativeHeaderDirectory.Size > 0, "The program here is plain code, not compiled ahead.");
    }
#endif

    [Fact]
    public void Each_start_leaves_a_profile_of_what_it_compiled_and_a_damaged_profile_stops_no_start()
    {
        var profile = install.PathOf("lumotrail/startup.profile");
        Func<byte[], byte[]>[] damages = [static _ => [], static whole => whole[..(whole.Length / 2)], static whole => [.. whole.Select(static b => (byte)~b)]];
        Play();
        foreach (var damage in damages)
        {
            var damaged = damage(File.ReadAllBytes(profile));
            File.WriteAllBytes(profile, damaged);
            Play();
            Assert.NotEqual(damaged, File.ReadAllBytes(profile));
        }

        void Play()
        {
            var log = install.PathOf("lumotrail/logs/lumotrail.log");
            if (File.Exists(log))
                File.Delete(log);
            using var game = new RunningProgram(RunningProgram.Game, install, []);
            game.Until(() => File.Exists(log));
            Assert.Equal((0, "", ""), game.Signal("TERM").Exit());
            Assert.True(new FileInfo(profile).Length > 1024, "The profile is missing or empty.");
        }
    }
}
