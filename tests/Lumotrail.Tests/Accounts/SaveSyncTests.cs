/*
 * Covers how save data travels between the device and the account server: flattening into forms,
 * the first full upload, later partial uploads, and conflicts. Slots stands in for the game's save
 * data and answers conflicts with a fixed choice, while AccountServers holds the other side and
 * records requests. The stamp in TessalineHelper.LastUpdatedAt ties the two together: it starts as
 * NONE and may change only when both sides agree. InConflict prepares the state in which the
 * server holds data from another device.
 */
using System.Text.Json.Nodes;
using VexModule.Core;
using VexPlatform.Olvar;
using VexPlatform.Tessaline;
using static VexPlatform.Tessaline.ResolveDataConflictResult;

namespace Lumotrail.Tests.Accounts;

public class SaveSyncTests
{
    /// <summary>
    /// Nesting turns into brackets, so item 0 of "list" with a "name" becomes list[0][name]. Nulls,
    /// empty objects and empty arrays vanish, but an empty string stays as "b=". Values are
    /// URL-encoded, while the brackets and @ of the names are left as they are.
    /// </summary>
    [Theory]
    [InlineData("""{ "deviceId": "D", "maps": { "A@0": "{\"n\":1}" } }""", "deviceId=D&maps[A@0]=%7b%22n%22%3a1%7d")]
    [InlineData("""{ "a": null, "b": "", "c": {}, "d": [] }""", "b=")]
    [InlineData("""{ "list": [{ "name": "a b é&=%" }, 1.5, true] }""", "list[0][name]=a+b+%c3%a9%26%3d%25&list[1]=1.5&list[2]=True")]
    [InlineData("""{ "maps": { "a.b": "x", "it's\n": "y" } }""", @"maps['a[b']]=x&maps['it\'s\n']=y")]
    public void A_tree_is_flattened_into_a_form(string json, string form) =>
        Assert.Equal(form, ObjectExt.ToUriString(JsonNode.Parse(json)));

    [Fact]
    public void A_date_takes_the_round_trip_form()
    {
        var at = new DateTime(2030, 3, 4, 12, 0, 0, DateTimeKind.Utc);
        // An anonymous object and a JsonNode must give the same text, since both kinds of tree are
        // accepted.
        Assert.All<object>([new { at }, new JsonObject { ["at"] = at }],
            value => Assert.Equal("2030-03-04T12:00:00.0000000Z", ObjectExt.ToKeyValue(value)["at"]));
    }

    [Fact]
    public void The_first_sync_uploads_everything_and_changes_follow_as_gzip_forms()
    {
        using var servers = new AccountServers();
        using var install = servers.NewInstall().WithPreference("DSH_DEVICE_ID", "D");

        install.Launch(Startup.Hooks, player =>
        {
            var slots = Slots.Register(None, """{"n":1}""", "\"é b\"");
            player.AwaitAccount();
            // Sync is not allowed yet, so this upload must send nothing; it would otherwise show
            // up as an extra entry in the list of requests below.
            TessalineHelper.UploadClientData("Slot", 0);
            Assert.Equal(SyncResult.NotAllowed, player.Await(SyncAfterLogin()));

            TessalineHelper.UseAlwaysSync = true;
            Assert.Equal(SyncResult.Success, player.Await(SyncAfterLogin()));

            slots.Texts[1] = "2";
            // The order of the arguments is the order in the form: Slot@1 precedes Slot@0 in the
            // second expected upload.
            TessalineHelper.UploadClientDatas(new("Slot", 1), new("Slot", 0));
            player.Until(() => TessalineHelper.LastUpdatedAt == "stamp-2");
            // Both sides now hold stamp-2, so this sync succeeds without asking the resolver and
            // without another upload.
            Assert.Equal((SyncResult.Success, None), player.Await(TessalineHelper.Sync()));

            UploadFailReason? refusal = null;
            TessalineHelper.OnFailUploadData += reason => refusal = reason;
            // Once the account belongs to another device, the server refuses the upload. The
            // request is still recorded as the third one, but the stamp must stay at stamp-2.
            servers.Accounts[0].DeviceId = "another";
            TessalineHelper.UploadClientData("Slot", 1);
            player.Until(() => refusal is not null);
            Assert.Equal((UploadFailReason.SessionExpired, "stamp-2"), (refusal, TessalineHelper.LastUpdatedAt));
        });

        var uploads = servers.Server.Requests.Where(request => request.Header("Content-Encoding") == "gzip").ToArray();
        Assert.Equal(
            [
                "deviceId=D&lastUpdatedAt=NONE&clientData[Slot@0]=%7b%22n%22%3a1%7d&clientData[Slot@1]=%22%c3%a9+b%22",
                "deviceId=D&maps[Slot@1]=2&maps[Slot@0]=%7b%22n%22%3a1%7d",
                "deviceId=D&maps[Slot@1]=2",
            ],
            uploads.Select(upload => upload.Text));
        // 0x1F is the first byte of every gzip stream, which proves that the body itself was
        // compressed and not merely labelled so.
        Assert.All(uploads, upload =>
            Assert.Equal((0x1F, "application/x-www-form-urlencoded"), (upload.Body[0], upload.Header("Content-Type"))));
        Assert.Equal("""{"deviceId":"D","lastUpdatedAt":"NONE","keyCounts":2}""", servers.Server.To("/LoadDataIfNotEqual")[0].Text);
    }

    /// <summary>
    /// Choosing the server copies its text and its stamp "old" to the device; choosing the client
    /// overwrites the server and brings a new stamp; choosing neither leaves both texts alone and
    /// the stamp at NONE.
    /// </summary>
    [Theory]
    [InlineData(SelectServer, SyncResult.Success, "theirs", "theirs", "old")]
    [InlineData(SelectClient, SyncResult.Success, "mine", "mine", "stamp-1")]
    [InlineData(None, SyncResult.Fail, "mine", "theirs", "NONE")]
    public void A_conflict_ends_as_the_resolver_chooses(
        ResolveDataConflictResult choice, SyncResult result, string onDevice, string onServer, string stamp) =>
        InConflict(choice, (player, servers, slots) =>
        {
            Assert.Equal((result, choice), player.Await(TessalineHelper.Sync()));
            Assert.Equal((onDevice, stamp), (slots.Texts.Single().Value, TessalineHelper.LastUpdatedAt));
            Assert.Equal(onServer, servers.Accounts[0].SaveData!["Slot@0"]);
        });

    [Fact]
    public void A_download_that_is_missing_or_cannot_be_written_stores_no_stamp_and_frees_the_screen() =>
        InConflict(SelectServer, static (player, servers, slots) =>
        {
            slots.FailsToSave = true;
            var sync = SyncAfterLogin();
            // The lock must be taken before the first await, because no frame has run since the
            // call.
            Assert.True(ScreenLock.IsLock);
            Assert.Throws<IOException>(() => player.Await(sync));
            Assert.Equal((false, "NONE"), (ScreenLock.IsLock, TessalineHelper.LastUpdatedAt));

            // The failed save had already cleared the slots, so the text is put back to show that
            // the next failure leaves it untouched.
            slots.Texts[0] = "mine";
            // Claims success but carries no data, which must count as a failure before anything on
            // the device is cleared.
            servers.Server.On("/LoadDataIfNotEqual", Reply.Json(new { result = "success", lastUpdatedAt = "old" }));
            Assert.Equal(SyncResult.Fail, player.Await(SyncAfterLogin()));
            Assert.Equal(("mine", "NONE"), (slots.Texts[0], TessalineHelper.LastUpdatedAt));
        });

    static Task<SyncResult> SyncAfterLogin() => TessalineHelper.SyncWithInitLoginResult(LoginResult.Success, LoginBridge.TYPE.NONE);

    static void InConflict(ResolveDataConflictResult choice, Action<Player, AccountServers, Slots> scenario)
    {
        using var servers = new AccountServers();
        using var install = servers.NewInstall().WithSetting("backends.sections.tessaline.useAnonymousSync", true);
        install.Launch(Startup.Hooks, player =>
        {
            player.AwaitAccount();
            var account = servers.Accounts[0];
            // The last two entries have a key without a numeric index and a key without a
            // converter; both must be skipped, so that a single slot remains after a download.
            account.SaveData = new() { ["Slot@0"] = "theirs", ["Slot@x"] = "no index", ["Other@1"] = "no converter" };
            (account.Stamp, account.DeviceId) = ("old", "another");
            scenario(player, servers, Slots.Register(choice, "mine"));
        });
    }
}
