/*
 * Starts the real program with bad arguments, settings, folders or displays and checks that it
 * refuses with a message that names the cause. Most cases go through AssertRefused, which runs the
 * program to its exit and compares the data folder before and after. The test of a second copy
 * instead needs two programs alive at once on the same folder. The tests work on the shared
 * install field, and a settings file or blocking file has to be written before the program starts,
 * so that it belongs to the state that must stay unchanged.
 */
namespace Lumotrail.Tests.Desktop;

public sealed class BadInputTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so a bad settings file from one case
    /// does not reach the next.
    /// </summary>
    readonly Install install = new();

    public void Dispose() => install.Dispose();

    /// <summary>
    /// The first value is the text the error must contain and the rest are the arguments. In the
    /// second row --verbose is valid and comes first, so the message has to name -x and not just
    /// the first argument.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("-x", "--verbose", "-x")]
    [InlineData("--size", "--size")]
    [InlineData("\"540\"", "--size", "540")]
    [InlineData("\"0x960\"", "--size=0x960")]
    [InlineData("--link", "--link", "nowhere")]
    [InlineData("--data-dir", "--data-dir", "")]
    [InlineData("--verbose", "--verbose=loudly")]
    public void A_mistake_on_the_command_line_is_named(string cause, params string[] arguments) => AssertRefused(cause, arguments);

    [Theory]
    [InlineData("{ \"half\": ", "settings.json cannot be read")]
    [InlineData("{ \"volume\": 11 }", "\"volume\"")]
    [InlineData("""{ "backends": { "logUrl": "not a url" } }""", "\"backends.logUrl\" must be an absolute http or https address")]
    [InlineData("""{ "backends": { "sections": { "olvar": { "loginUrl": "127.0.0.1:9" } } } }""", "\"backends.sections.olvar.loginUrl\"")]
    [InlineData("""{ "backends": { "sections": { "pekko": { "URL": "not a url" } } } }""", "\"backends.sections.pekko.URL\" must be an absolute")]
    [InlineData("""{ "backends": { "sections": { "olvar": { "loginurl": "127.0.0.1:9" } } } }""", "\"backends.sections.olvar.loginurl\" must be")]
    [InlineData("""{ "backends": { "sections": { "Olvar": { "socialURL": "ftp://x/" } } } }""", "\"backends.sections.Olvar.socialURL\" must be")]
    [InlineData("""{ "backends": { "LOGURL": "127.0.0.1:9" } }""", "settings.json: \"backends.LOGURL\" must be an absolute http or https address")]
    [InlineData("""{ "device": { "reachability": "7" } }""", "settings.json: \"device.reachability\" must be \"none\", \"carrier\" or \"wifi\"")]
    [InlineData("""{ "device": { "reachability": "none, wifi" } }""", "settings.json: \"device.reachability\" must be \"none\", \"carrier\" or \"wifi\"")]
    [InlineData("""{ "device": { "permissions": "2" } }""", "settings.json: \"device.permissions\" must be \"granted\", \"grantedOnRequest\" or \"refused\"")]
    [InlineData("""{ "Device": { "Reachability": "offline" } }""", "settings.json: \"Device.Reachability\" must be \"none\", \"carrier\" or")]
    [InlineData("""{ "device": { "countri": "DE" } }""", "settings.json: there is no setting \"device.countri\"")]
    [InlineData("""{ "Device": {}, "device": {} }""", "settings.json: \"device\" is given twice, the first time as \"Device\"")]
    [InlineData("""{ "backends": { "sections": { "olvar": { "timeOutSec": 5, "timeOutSec": 6 } } } }""", "settings.json: \"backends.sections.olvar.timeOutSec\" is given twice")]
    [InlineData("""{ "device": { "country": "DE" }, "device": { "country": "FR" } }""", "settings.json: \"device\" is given twice")]
    [InlineData("""{ "device": { "country": "DE", "Country": "FR" } }""", "\"device.Country\" is given twice, the first time as \"country\"")]
    [InlineData("""{ "remoteConfig": { "values": { "cp_count": 4, "cp_count": 5 } } }""", "\"remoteConfig.values.cp_count\" is given twice")]
    [InlineData("""{ "backends": { "sections": { "olvar": {}, "Olvar": {} } } }""", "\"backends.sections.Olvar\" is given twice, the first time as \"olvar\"")]
    [InlineData("""{ "backends": { "sections": { "pekko": { "url": "", "URL": "" } } } }""", "\"backends.sections.pekko.URL\" is given twice, the first time as \"url\"")]
    [InlineData("""{ "backends": { "sections": { "olvar": { "loginUrl": "  http://127.0.0.1:9/api  " } } } }""", "\"backends.sections.olvar.loginUrl\" must be an absolute http or https address, with no blank space, control or format character in it (it holds U+0020)")]
    [InlineData("""{ "backends": { "sections": { "olvar": { "loginUrl": "\thttp://127.0.0.1:9/api" } } } }""", "\"backends.sections.olvar.loginUrl\" must be an absolute http or https address, with no blank")]
    [InlineData("""{ "backends": { "logUrl": "http://127.0.0.1:9/\n" } }""", "\"backends.logUrl\" must be an absolute http or https address, with no blank")]
    [InlineData("""{ "backends": { "timeUrl": "http://127.0.0.1:9/api/time.php\u200B" } }""", "settings.json: \"backends.timeUrl\" must be an absolute http or https address, with no blank space, control or format character in it (it holds U+200B)")]
    [InlineData("""{ "backends": { "logUrl": "http://127.0.0.1:9/log\u0001" } }""", "\"backends.logUrl\" must be an absolute http or https address, with no blank space, control or format character in it (it holds U+0001)")]
    [InlineData("""{ "backends": { "sections": { "olvra": { "loginUrl": "http://127.0.0.1:9/" } } } }""", "settings.json: there is no setting \"backends.sections.olvra\"")]
    [InlineData("""{ "backends": { "sections": { "olvar": { "logniUrl": "http://127.0.0.1:9/" } } } }""", "settings.json: there is no setting \"backends.sections.olvar.logniUrl\"")]
    [InlineData("{\n\n  \"device\": {\n    \"country\": \"DE\"\n  },\n  \"backends\": {\n    \"timeUrl\": \"\"\n    \"logUrl\": \"\"\n  }\n}\n", "settings.json cannot be read: line 8, column 5: ")]
    [InlineData("""{ "device": { "country": "Germany" } }""", "settings.json: \"device.country\" must be two letters, such as \"DE\", or empty")]
    [InlineData("""{ "ads": { "loadSeconds": -5 } }""", "settings.json: \"ads.loadSeconds\" must be 0 or more")]
    [InlineData("""{ "rooms": { "port": 70000 } }""", "settings.json: \"rooms.port\" must be from 0 to 65535")]
    [InlineData("", "settings.json cannot be read: It is empty.")]
    public void Unreadable_settings_are_named(string settings, string cause)
    {
        File.WriteAllText(install.PathOf("settings.json"), settings);
        // The "." resolves to the install's data folder, where the settings file was just written.
        // The exit code is pinned to 1 here, while AssertRefused by itself accepts any code but 0.
        Assert.Equal(1, AssertRefused(cause, ["--data-dir", "."]));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_named()
    {
        // A plain file takes the name of the parent folder, so file/data cannot be created beneath
        // it. This fails whatever rights the user running the tests has.
        File.WriteAllText(install.PathOf("file"), "");
        AssertRefused("file/data cannot be written", ["--data-dir", "file/data"]);
    }

    // Where SDL chooses the driver itself, for a Wayland display that is not there, it must not settle for one that shows nothing.
    [Theory]
    [InlineData("DISPLAY")]
    [InlineData("DISPLAY=/no/such/socket:0")]
    [InlineData("DISPLAY", "WAYLAND_DISPLAY=lumotrail-nowhere", "XDG_RUNTIME_DIR=/no/such/folder")]
    [InlineData("DISPLAY=/no/such/socket:0", "WAYLAND_DISPLAY=lumotrail-nowhere", "XDG_RUNTIME_DIR=/no/such/folder")]
    public void A_missing_display_is_named(params string[] variables) =>
        AssertRefused("no display", [], ["SDL_VIDEO_DRIVER", "WAYLAND_DISPLAY", .. variables]);

    [Fact]
    public void A_second_copy_leaves_the_first_alone()
    {
        // The first copy is the test card and the second is the game, so what they compete for is
        // the data folder, not the name of the program.
        using var first = RunningProgram.Card(install, []);
        using var second = new RunningProgram(RunningProgram.Game, install, ["--data-dir", "."]);

        // The comparison is exact: one line on the error stream, nothing on the output, and the
        // full path of the folder even though it was given as ".".
        Assert.Equal((1, "", $"lumotrail: another copy of the program is using the data folder {install.DataFolder}\n"), second.Exit());
        // A clean exit on the signal shows that the first copy was still running and was not
        // disturbed by the refused one.
        Assert.Equal(0, first.Signal("TERM").Exit().Code);
    }

    /// <summary>The exit code of a start that tells why it failed in one line, and leaves the data folder as it was.</summary>
    int AssertRefused(string cause, string[] arguments, params string[] variables)
    {
        // Taken before the start, with the path and last write time of each entry below the data
        // folder. A file that is added, removed or written again therefore shows up as a
        // difference, even if its content is the same.
        var before = Disk();
        using var program = new RunningProgram(RunningProgram.Game, install, arguments, variables);
        // Waits for the program to end before anything is checked, so the second look at the disk
        // cannot come ahead of a late write.
        var (code, output, errors) = program.Exit();

        // Only a failure is required, because the kinds of refusal do not share one code; a caller
        // that cares about the number checks the returned value.
        Assert.NotEqual(0, code);
        Assert.Equal("", output);
        // The final newline is trimmed before splitting, since it would otherwise count as a
        // second, empty line. A stack trace or an extra warning makes more than one line and
        // fails.
        Assert.Contains(cause, Assert.Single(errors.TrimEnd().Split('\n')));
        // Compares the entries one by one in sorted order, so the order in which the file system
        // lists them does not matter.
        Assert.Equal(before, Disk());
        return code;
    }

    (string, DateTime)[] Disk() =>
    [
        .. Directory.GetFileSystemEntries(install.DataFolder, "*", SearchOption.AllDirectories)
            .Order().Select(path => (path, File.GetLastWriteTimeUtc(path))),
    ];
}
