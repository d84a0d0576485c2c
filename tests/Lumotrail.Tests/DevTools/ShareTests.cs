/*
 * Checks that the Flarion calls for posts, photos and likes give one answer each, and the right
 * one, when the login, the share or a request succeeds, is cancelled, is declined or never ends. A
 * scenario first sets how the network behaves through Network, then sends an operation through
 * Outcome, which returns what its callback was told. The player's "social" journal, which runs on
 * through the whole scenario, then shows what was really sent.
 */
using Lumotrail.Services;
using Lumotrail.Services.Social;
using Orvane.SocialAPI;

namespace Lumotrail.Tests.DevTools;

public sealed class ShareTests
{
    static SocialSettings Network => Settings.Section<SocialSettings>("social");

    [Fact]
    public void One_login_serves_a_post_a_photo_and_a_like() => Run(static player =>
    {
        using var photo = Texture.FromColors(1, 1, [Color.White]);
        Assert.True(Outcome(player, done => Flarion.FacebookPost("I won", "https://pictures.test/1", done)));
        Assert.True(Outcome(player, done => Flarion.FacebookPostImage(photo, "Look", done, "board")));
        Assert.True(Outcome(player, done => Flarion.FacebookLikePage("https://page.test", done)));

        var requests = player.Journal("social", "request");
        Assert.Single(player.Journal("social", "logIn"));
        // One login and one permission check serve all three operations. The post is missing here
        // because it goes out as shareToFeed, not as a request.
        Assert.Equal(["/me/permissions", "me/photos", "/me/og.likes"], requests.Column("path"));
        Assert.StartsWith("board.png, ", $"{requests[1]["form"]!["image"]}");
        Assert.Equal("I won", $"{player.Journal("social", "shareToFeed").Single()["post"]!["linkDescription"]}");

        // A disposed picture cannot be uploaded, yet the call still succeeds: it shares to the
        // feed instead, which makes the second shareToFeed after the post above.
        var gone = Texture.FromColors(1, 1, [Color.White]);
        gone.Dispose();
        Assert.True(Outcome(player, done => Flarion.FacebookPostImage(gone, "No picture", done)));
        Assert.Equal(2, player.Journal("social", "shareToFeed").Length);
    });

    [Fact]
    public void What_did_not_get_through_is_reported_as_such() => Run(static player =>
    {
        using var photo = Texture.FromColors(1, 1, [Color.White]);
        // Logging in while all still works makes sure that the failures below come from the share
        // and the requests, not from the login.
        Assert.True(Outcome(player, Flarion.FacebookReadyToPublish));

        (Network.Share, Network.FailsRequests) = (LoginOutcome.Cancel, true);
        Assert.False(Outcome(player, done => Flarion.FacebookPost("I won", "", done)));
        Assert.False(Outcome(player, done => Flarion.FacebookPostImage(photo, "Look", done)));
        Assert.False(Outcome(player, done => Flarion.FacebookPostImage(null, "Look", done)));
        Assert.False(Outcome(player, done => Flarion.FacebookLikePage("https://page.test", done)));
    });

    [Fact]
    public void Nothing_is_published_until_the_permission_is_granted() => Run(static player =>
    {
        Network.Login = LoginOutcome.Cancel;
        Assert.False(Outcome(player, Flarion.FacebookReadyToPublish));

        (Network.Login, Network.Declines) = (LoginOutcome.Success, ["publish_actions"]);
        Assert.False(Outcome(player, done => Flarion.FacebookPost("I won", "", done)));
        // The journal covers both attempts so far. With publish_actions declined, the post ends
        // after these three requests and never reaches shareToFeed.
        Assert.Equal(["GET", "DELETE", "GET"], player.Journal("social", "request").Column("method"));
        Assert.Empty(player.Journal("social", "shareToFeed"));

        // An earlier refusal is not held against the player: the same session succeeds once the
        // permission is no longer declined.
        Network.Declines = [];
        Assert.True(Outcome(player, Flarion.FacebookReadyToPublish));
    });

    [Fact]
    public void A_login_that_never_ends_is_given_up() => Run(static player =>
    {
        // The login would take 86,400 seconds, so an answer within 301 can only come from a time
        // limit of the operation itself.
        Network.LoginSeconds = TimeSpan.FromDays(1).TotalSeconds;
        Assert.False(Outcome(player, Flarion.FacebookReadyToPublish, seconds: 301));
    });

    /// <summary>
    /// The escaped quote inside the token must not end the match, or "cret" would stay readable.
    /// The spacing and the next field are kept.
    /// </summary>
    [Fact]
    public void Tokens_are_masked() => Assert.Equal(
        """{"access_token": "***","user_id":"7"}""", Flarion.MaskTokens("""{"access_token": "se\"cret","user_id":"7"}"""));

    static void Run(Action<Player> scenario) => Scenario.Run(Startup.Services, scenario);

    /// <summary>
    /// Waits up to the given seconds for the first answer, then runs five more steps, so that a
    /// callback called twice fails at Assert.Single.
    /// </summary>
    static bool Outcome(Player player, Action<Action<bool>> operation, double seconds = 1)
    {
        List<bool> answers = [];
        operation(answers.Add);
        player.Until(() => answers.Count > 0, seconds).Step(5);
        return Assert.Single(answers);
    }
}
