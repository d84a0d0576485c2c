/*
 * Checks what the play recorder, the result logger and the sheet client send to a spreadsheet
 * service, and what they make of its replies. A test that needs the service starts a local server,
 * and Launch writes its address into the settings before the game starts. The scenario awaits the
 * calls through the player, and the requests or rows that the server received are compared with
 * what was expected. xUnit makes a new instance of the class for each test, so no two share an
 * install.
 */
using VexModule.CheatPad;
using VexModule.GoogleSpreadSheet;

namespace Lumotrail.Tests.DevTools;

public sealed class SheetTests : IDisposable
{
    readonly Install install = new();

    static PlayRecordManager Recorder => PlayRecordManager.Instance;

    public void Dispose() => install.Dispose();

    [Fact]
    public void Recorded_plays_get_rows_of_their_own_below_what_the_sheet_holds()
    {
        // The sheet claims ten rows in use, so the title goes to row 1 and the first result to row
        // 11.
        using var sheet = new Spreadsheet(lastRow: 10);
        Launch(sheet.Url, player =>
        {
            Recorder.SetPlayRecordHandler(new ScriptedSolver());
            Recorder.SheetHeader = new Match3SolverHeader();
            Recorder.StartRecord("plays");
            // Both results are sent before either is awaited, and must still get rows of their
            // own, 11 and 12. The third row waited for is the title.
            player.Await(Task.WhenAll(Record(1), Record(2))).Until(() => sheet.Rows.Length == 3);

            // A row that fails throws to its sender and uses up no place: level 3 is lost, and
            // level 4 gets row 13. After StopRecord a result is accepted but not written, so level
            // 5 appears nowhere.
            sheet.IsDown = true;
            Assert.Throws<WebCallException>(() => player.Await(Record(3)));
            sheet.IsDown = false;
            player.Await(Record(4));
            Recorder.StopRecord();
            player.Await(Record(5));
        });

        Assert.Equal(["hasSheet", "getLastRow"], sheet.Orders[..2]);
        Assert.StartsWith("1: RepoId|AppVersion|LevelIndex|TryNumber|", sheet.Rows[0]);
        Assert.Equal(["11: 1|WIN|0|20|7", "12: 2|WIN|0|20|7", "13: 4|WIN|0|20|7"], sheet.Rows[1..]);

        static Task Record(int level) =>
            Recorder.SendLog(new SolverResult { LevelIndex = level, EndResult = "WIN", InitialMoveCount = 20, UsedMoveCount = 7 });
    }

    /// <summary>
    /// The second case answers with status 200 but a web page for a body: a good status alone does
    /// not count as an opened sheet.
    /// </summary>
    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "<html>Sign in</html>")]
    public void A_sheet_that_cannot_be_opened_drops_its_rows(int status, string body)
    {
        using var server = new LoopbackServer().Otherwise(Reply.Text(body, status));
        Launch(server.Url, static player =>
        {
            var logger = new SolverResultLogger("id");
            // The row is set while the sheet is still being opened. Both tasks must end without
            // throwing, and the single request counted below shows that the row was dropped, not
            // sent.
            player.Await(Task.WhenAll(logger.Create("plays", new Match3SolverHeader()), logger.SetRow(2, 1, new SolverResult())));
            Assert.Contains(player.LogLines, line => line.Contains("\"plays\" cannot be opened"));
        });
        Assert.Single(server.Requests);
    }

    [Fact]
    public void Orders_carry_only_their_own_fields_and_replies_are_read_by_kind()
    {
        // One reply for each of the five calls below, in their order.
        string?[] values = ["""[["a",1],[true]]""", "12", "", """["x","y"]""", null];
        using var server = new LoopbackServer().Otherwise([.. values.Select(value => Reply.Json(new { value, result = "OK" }))]);
        Launch(server.Url, static player =>
        {
            var client = new GoogleSheetManager("id");
            // Numbers and booleans arrive as text, and the short second row is filled up to the
            // width of the first.
            Assert.Equal(new[,] { { "a", "1" }, { "true", "" } }, player.Await(client.GetRange("s", 1, 2, 3, 4)));
            // The service gives the last row in use, 12, so the first empty one is 13.
            Assert.Equal(13, player.Await(client.GetFirstEmptyRow("s")));
            Assert.Null(player.Await(client.GetSheetNames()));
            Assert.Contains("result.value == null", player.LogLines);
            Assert.Equal(["x", "y"], player.Await(client.GetColumn("s", 1, 2, 3))!);
            Assert.Equal("OK", player.Await(client.SetRange("s&t", 5, 6, new[,] { { "a", "b" }, { "c", "d" } }))?.result);
        });

        Assert.Equal(
            [
                "order=getRange&sheetId=id&sheetName=s&row=1&col=2&width=3&height=4",
                "order=getLastRow&sheetId=id&sheetName=s",
                "order=getSheetNames&sheetId=id",
                "order=getCol&sheetId=id&sheetName=s&row=1&col=2&height=3",
            ],
            server.Requests[..4].Select(request => request.Text));
        // The ampersand in the sheet name must not split the form, and the cells travel as one
        // JSON text, row by row.
        Assert.Equal(("s&t", """[["a","b"],["c","d"]]"""), (server.Requests[4].Form["sheetName"], server.Requests[4].Form["value"]));
    }

    [Fact]
    public void A_result_has_a_cell_under_every_title() => Launch("", static _ =>
    {
        var result = new Match3SolverResult { LeftMissions = [("a", 3), ("b", 0)], MoveCoordinates = [(1, 2), (3, 4)], StarCount = 2 };
        var cells = new Match3SolverHeader().GetValue().Zip(result.GetValue()).ToDictionary();
        // Zip stops at the shorter side and ToDictionary throws on a repeated title, so this count
        // fails when titles or cells fall short of 15.
        Assert.Equal(15, cells.Count);
        Assert.Equal(
            ("a:3,b:0", "", "1:2,3:4", "2"),
            (cells["LeftMissions"], cells["LeftEntities"], cells["MoveCoordinates"], cells["StarCount"]));
    });

    void Launch(string url, Action<Player> scenario) =>
        install.WithSetting("backends.spreadsheetUrl", url).Launch(Startup.Services, scenario);
}
