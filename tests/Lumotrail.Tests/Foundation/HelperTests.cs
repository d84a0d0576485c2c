/*
 * Covers assorted helpers: CSV reading and writing, wildcards, Base64, relative times, access to
 * members by name, JSON resources and help pages. The pure helpers are called directly, while
 * those that use the clock, content, log or browser run in a Scenario and are judged by what the
 * player recorded. Tables of cases hold the boundaries, so a new rule is usually best added as a
 * row.
 */
using System.Text;
using Lumotrail.Foundation;
using Orvane;
using VexModule.Core;
using VexModule.Utility;

namespace Lumotrail.Tests.Foundation;

public class HelperTests
{
    /// <summary>
    /// The rows show that a trailing comma adds no empty field, that a backslash and n become a
    /// line break, that text after a closing quote is dropped up to the comma, and that a quote
    /// inside an unquoted field is kept.
    /// </summary>
    [Theory]
    [InlineData("\"say \"\"hi\"\", you\",c", "say \"hi\", you", "c")]
    [InlineData(@"x\ny", "x\ny")]
    [InlineData(",a,,b,", "", "a", "", "b")]
    [InlineData("\"a\"junk,b\"c,\"open,end", "a", "b\"c", "open,end")]
    public void A_csv_line_is_read_into_fields_that_survive_being_written(string line, params string[] fields)
    {
        // Filled beforehand to prove that reading replaces the old contents of the row.
        CsvRow row = ["left", "over", "from", "the", "last"];
        Assert.True(new CsvFileReader(new MemoryStream(Encoding.UTF8.GetBytes(line))).ReadRow(row));
        Assert.Equal(fields, row);

        var written = new MemoryStream();
        // The writer must be disposed before the bytes are taken, so that buffered text is
        // flushed; ToArray still works on a closed MemoryStream.
        using (var writer = new ReadWriteCsv.CsvFileWriter(written))
            writer.WriteRow(row);
        using var reader = new ReadWriteCsv.CsvFileReader(new MemoryStream(written.ToArray()));
        // The second read finds the end, which also shows that a field with a line break stayed in
        // one record. The failed read leaves the row as it was, as the next comparison requires.
        Assert.Equal((true, false), (reader.ReadRow(row), reader.ReadRow(row)));
        Assert.Equal(fields, row);
    }

    /// <summary>
    /// Case is ignored and a dot is literal. A question mark needs exactly one character, which may
    /// be a line break, and a trailing line break is not overlooked.
    /// </summary>
    [Theory]
    [InlineData("NOTES.TXT", "*.txt", true)]
    [InlineData("notes-txt", "*.txt", false)]
    [InlineData("ab", "a?b", false)]
    [InlineData("a\nb", "a?b", true)]
    [InlineData("ab\n", "ab", false)]
    public void A_wildcard_matches_the_whole_text(string text, string wildcard, bool matches) => Assert.Equal(matches, text.Like(wildcard));

    [Fact]
    public void Base64_is_recognised_and_decoded()
    {
        // Outer spaces are allowed, but the length must be a multiple of four and padding may
        // stand only at the end.
        Assert.Equal((true, false, false), (" YWJj ".IsBase64String(), "YWJ".IsBase64String(), "YW=j".IsBase64String()));
        Assert.Equal(("6QA=", "é"), ("é".Base64Encode(Encoding.Unicode), "6QA=".Base64Decode(Encoding.Unicode)));
    }

    [Fact]
    public void Times_are_said_in_words() => Scenario.OnEngine(static _ =>
    {
        // Age counts seconds into the past, and negative ages lie in the future. The long form
        // cuts fractions off while the short one rounds halves to the even number: 210 seconds are
        // 3.5 minutes, said as 3 and as 4, but 150 seconds give 2 in both.
        const int Minute = DateTimeHelper.MINUTE, Hour = DateTimeHelper.HOUR, Day = DateTimeHelper.DAY;
        (int Age, string Friendly, string Short)[] cases =
        [
            (0, "Right Now!", "Seconds"),
            (-1, "in one second", "Seconds from Now"),
            (45, "45 Seconds Ago", "1 Min"),
            (90, "A Minute Ago", "2 Min"),
            (150, "2 Minutes Ago", "2 Min"),
            (210, "3 Minutes Ago", "4 Min"),
            (45 * Minute, "An Hour Ago", "1 Hr"),
            (-3 * Hour, "In 3 Hours", "3 Hrs from Now"),
            (-30 * Hour, "Tomorrow", "1 Day from Now"),
            (29 * Day, "29 Days Ago", "29 Days"),
            (40 * Day, "One Month Ago", "a Month"),
            (70 * Day, "2 Months Ago", "2 Months"),
            (362 * Day, "One Year Ago", "12 Months"),
            (-730 * Day, "In 2 Years", "2 Years from Now"),
        ];
        // The friendly form is measured against UTC and the short one against local time; swapping
        // them would shift the result by the zone offset.
        Assert.All(cases, expected => Assert.Equal(expected, (
            expected.Age,
            DateTimeHelper.GetFriendlyRelativeTime(Clock.UtcNow.AddSeconds(-expected.Age)),
            Clock.Now.AddSeconds(-expected.Age).ToRelativeDate())));

        var monday = new DateTime(2024, 3, 4);
        // 6.9 days after Monday is Sunday evening, which still belongs to the week begun that
        // Monday, and the time of day is dropped.
        Assert.All([0, 2.5, 6.9], days => Assert.Equal(monday, monday.AddDays(days).StartOfWeek(DayOfWeek.Monday)));
    });

    [Fact]
    public void Members_are_reached_by_name()
    {
        var box = new Drawer();
        // "count" names the private read-only field rather than the property, and the new value
        // then shows through Count.
        SceneObjectExt.SetPropValue(box, "count", 2);
        SceneObjectExt.SetPropValue(box, "Label", "pins");
        Assert.Equal((2, "pins"), (ObjectExt.GetPropValue<int>(box, "Count"), SceneObjectExt.GetPropValue<string>(box, "Label")));

        Assert.Throws<MissingFieldException>(() => ObjectExt.SetFieldValue(box, "Count", 1));
        // The value is cast, not converted, so an int cannot be read as a string.
        Assert.Throws<InvalidCastException>(() => ObjectExt.GetPropValue<string>(box, "Count"));
        Assert.Throws<InvalidOperationException>(() => AotSafe.ForEach<int>(box, _ => { }));
    }

    [Fact]
    public void A_damaged_resource_is_logged_under_the_prefix_and_gives_the_default() => Scenario.OnEngine(static player =>
    {
        Content.Define("good", () => "7");
        Content.Define("bad", () => "{");
        ColoredDebug.EnablePrefix = true;

        Assert.Equal([(true, 7), (false, -1), (false, -1)], new[] { "good", "bad", "absent" }.Select(Load).ToArray());
        // Only the damaged text is logged, after the prefix line; an absent resource gives the
        // default silently.
        Assert.Equal([new('#', 21), "Json 전환에 실패했습니다. {"], player.LogLines);

        // Tuple elements are evaluated from left to right, so TryLoad has set value before it is
        // read.
        static (bool, int) Load(string path) => (new JsonTextResourceLoader<int>(path, -1).TryLoad(out var value), value);
    });

    [Fact]
    public void Help_pages_open_only_when_the_site_has_an_address() => Scenario.Run(Startup.Hooks, static player =>
    {
        // No address is set yet, so this call must open nothing; the expected list holds only the
        // two later pages.
        OVCommon.Share.SendFeedback();
        Lumotrail.Services.LocalServices.Backends.HelpSiteUrl = "https://help.example/";
        OVCommon.Share.SendFeedback();
        OVCommon.Share.ShowPrivacyPolicyNotice();

        Assert.Equal(
            [
                $"https://help.example/faq/?vid={Profile.VID}&appid=lumotrail&app_version={App.Version}&os=Android&pubid=orvane",
                "https://help.example/faq/terms_private?os=Android",
            ],
            player.Host.OpenedUrls);
    });

    sealed class Drawer
    {
        readonly int count = 1;

        public int Count => count;

        public string Label { get; set; } = "";
    }
}
