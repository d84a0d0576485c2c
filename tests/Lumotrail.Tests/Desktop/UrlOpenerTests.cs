using Lumotrail.Desktop;

namespace Lumotrail.Tests.Desktop;

public sealed class UrlOpenerTests
{
    [Theory]
    [InlineData("no-such-opener", false)]
    [InlineData("false", false)]
    [InlineData("true", true)]
    public async Task An_address_that_cannot_be_opened_is_named_in_the_log_once(string opener, bool opens)
    {
        // The fresh GUID lets Note pick out this test's entries, since Log.Written is static and
        // other tests may write to it too.
        var page = $"https://example.com/{Guid.NewGuid():N}/terms";
        var lines = new List<string>();
        void Note(LogEntry entry)
        {
            lock (lines)
            {
                if (entry.Message.Contains(page, StringComparison.Ordinal))
                    lines.Add(entry.Message);
            }
        }

        Log.Written += Note;
        try
        {
            var urls = new UrlOpener(opener);
            // Open tells only whether the command could be started, so "false" still gives true
            // here; OpenAsync also reflects how the command ended.
            Assert.Equal(opener != "no-such-opener", urls.Open($"{page}?token=secret"));
            Assert.Equal(opens, await urls.OpenAsync($"{page}?token=secret"));
            Assert.Equal(opens, await urls.OpenAsync($"{page}#top"));
        }
        finally
        {
            Log.Written -= Note;
        }

        lock (lines)
        {
            Assert.Equal(opens ? 0 : 1, lines.Count);
            Assert.All(lines, line => Assert.StartsWith($"The desktop could not open {page} ({opener} ", line, StringComparison.Ordinal));
        }
    }
}
