/*
 * Checks that an incoming link reaches its handler as host and query, and that a link built for
 * another app survives the trip. `Receive` does the reading for both tests: it asks
 * `DeepLinkReceiver` to call back and flattens the answer into one string, or null if no call
 * came.
 */
using VexPlatform.DeepLink;
using VexPlatform.Diagnostics;

namespace Lumotrail.Tests.PlatformCore;

public class DeepLinkTests
{
    /// <summary>
    /// Values of a repeated key are joined, so `a` reads "1,2"; a name without a value is dropped,
    /// and `%74oken` is decoded to `token`.
    /// </summary>
    [Theory]
    [InlineData("lumotrail-ovedu://home", "home:")]
    [InlineData("lumotrail-ovedu://x?a=1&b=c%20d&lone&a=2&%74oken=secret", "x:[a, 1,2][b, c d][token, secret]")]
    [InlineData("lumotrail-ovedu://[", null)]
    [InlineData("", null)]
    public void The_handler_gets_the_host_and_the_query_and_the_log_no_token(string link, string? expected)
    {
        using var install = new Install { Link = link };
        install.Launch(Startup.Services, player => Assert.Equal(expected, Receive(player)));
    }

    [Fact]
    public void The_link_to_another_app_is_one_that_it_can_read()
    {
        using var install = new Install();
        var link = "";

        install.Launch(Startup.Services, player =>
        {
            // The key and value contain the query's own separators, which must be escaped to come
            // back whole.
            DeepLinkCaller.OpenApp("lumotrail", new Dictionary<string, string> { ["a&b"] = "c=d é" });
            link = Assert.Single(player.Host.OpenedUrls);
        });

        install.Link = link;
        install.Launch(Startup.Services, static player => Assert.Equal(":[a&b, c=d é]", Receive(player)));
    }

    static string? Receive(Player player)
    {
        string? received = null;
        // Turned on so that the search for the secret below has the local log to look through.
        Debugger.EnableLocalLog = true;
        var isActivated = DeepLinkReceiver.CallIfActivated((host, query) => received = $"{host}:{string.Concat(query)}");

        Assert.Equal(received is not null, isActivated);
        Assert.DoesNotContain(player.LogLines, line => line.Contains("secret"));
        return received;
    }
}
