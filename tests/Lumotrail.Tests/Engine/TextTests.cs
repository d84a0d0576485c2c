/*
 * Checks the layout, hit testing and drawing of text. Most tests build a TextBlock straight from a
 * text, a style and a box, and read its carets, extent or font size; the rest put labels on a
 * canvas and look at links, pixels or the raster cache. Plain is the style they vary, at 100 units
 * to the em, so widths and line positions come out as round numbers. Y grows upwards throughout.
 */
namespace Lumotrail.Tests.Engine;

public class TextTests
{
    const float Em = 100;

    /// <summary>
    /// With a line height of 1 each line is 100 units high, which the caret positions below count
    /// on.
    /// </summary>
    static TextStyle Plain => new(Em) { Align = TextAlign.TopLeft, LineHeight = 1 };

    [Theory]
    [InlineData("one two three", 4, "one two |three")]
    [InlineData("one    two", 2, "one    |two")]
    [InlineData("one\n\ntwo\r\n", 9, "one\n|\n|two\r\n|")]
    [InlineData("well-known", 4, "well-|known")]
    [InlineData("000000", 2.5, "0000|00")]
    [InlineData("a 10\u00A0000", 3.2, "a |10\u00A0000")]
    [InlineData("on y va ?", 3.4, "on y |va ?")]
    [InlineData("简体中文中文", 4.5, "简体中文|中文")]
    [InlineData("简体中文。中文", 4.5, "简体中|文。中文")]
    [InlineData("日本語「日本」", 4.5, "日本語|「日本」")]
    [InlineData("한국어 한국어", 5, "한국어 |한국어")]
    public void Lines_break_where_the_script_allows(string text, float widthInEms, string expected) => Scenario.OnEngine(player =>
    {
        var block = new TextBlock(text, Plain, new(widthInEms * Em, 0));
        // Carets with the same Y share a line, so each group of indexes gives the slice of text on
        // it. The caret after the last character has none to show, hence Min: "one\n\ntwo\r\n" has
        // 10 characters, and index 10 alone yields the empty last line.
        var lines = Enumerable.Range(0, text.Length + 1).GroupBy(index => block.CaretAt(index).Y)
            .Select(line => text[line.First()..Math.Min(line.Last() + 1, text.Length)]);
        Assert.Equal(expected, string.Join('|', lines));
        Assert.False(block.Overflows);
    });

    [Fact]
    public void Text_shrinks_just_enough_and_sooner_than_split_a_word() => Scenario.OnEngine(static player =>
    {
        var shrinking = Plain with { ShrinksTo = 40 };
        var fitted = new TextBlock("Fortsetzen", shrinking, new(300, 500));
        Assert.Equal((1, false), (fitted.LineCount, fitted.Overflows));
        Assert.InRange(fitted.Extent.X, 297, 300.5);

        // The preferred size is that of the text before shrinking, so a box of that width brings
        // back the full font size.
        Assert.Equal(Em, new TextBlock("Fortsetzen", shrinking, fitted.PreferredSize with { Y = Em }).FontSize);
        // Too small even for size 40, so the text stops at its lower limit and overflows.
        var cramped = new TextBlock("Fortsetzen", shrinking, new(100, 50));
        Assert.Equal((40, true), (cramped.FontSize, cramped.Overflows));
        Assert.True(new TextBlock("Fortsetzen", Plain with { Wraps = false }, new(300, 500)).Overflows);
        // Kerning draws A and V together, so the pair is narrower than its letters measured apart.
        Assert.True(WidthOf("AV", Plain) < WidthOf("A", Plain) + WidthOf("V", Plain) - 1);
    });

    [Fact]
    public void Each_line_is_aligned_and_every_caret_is_found_again() => Scenario.OnEngine(static player =>
    {
        const string Text = "first office\nab";
        var block = new TextBlock(Text, Plain with { Align = TextAlign.BottomRight }, new(1000, 500));
        var (endOfFirst, end) = (block.CaretAt(Text.IndexOf('\n')), block.CaretAt(Text.Length));
        Assert.Equal([1000, 100, 1000, 0], new[] { endOfFirst.X, endOfFirst.Y, end.X, end.Y }.Select(value => MathF.Round(value)));

        Assert.All(Enumerable.Range(0, Text.Length + 1), index => Assert.Equal(index, block.IndexAt(block.CaretAt(index).Center)));
        // Points outside go to the nearest line and its nearest end: above and left gives 0, right
        // of the first line gives 12, before the line break, and below right gives 15, the end.
        Assert.Equal([0, 12, 15], [block.IndexAt(new(-50, 900)), block.IndexAt(new(2000, 150)), block.IndexAt(new(2000, -50))]);
        Assert.Equal(new(0, 400, 0, Em), new TextBlock("", Plain, new(1000, 500)).CaretAt(0));
    });

    /// <summary>
    /// The third case shows that a percentage is of the style's size, not of the enclosing tag's: 2
    /// + 4 * 0.5 + 2 + 2 makes 8 digits' width, twice that of "0000". In the fourth nothing is a
    /// valid tag, so it is all measured as text.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>0</color><u>0</u><link=\"x\">0</link>", "000", 1)]
    [InlineData("<COLOR=lime><u>0</color>0</u>", "00", 1)]
    [InlineData("<size=200>0<size=50%>0000</size>0</size>00", "0000", 2)]
    [InlineData("<i>0</i> </b> <color=no> <size=0> <sprite=3> 1<2", "<i>0</i> </b> <color=no> <size=0> <sprite=3> 1<2", 1)]
    [InlineData("1 < <u>2</u>", "1 < 2", 1)]
    public void Tags_take_no_room_and_what_is_not_a_tag_stays(string marked, string shown, float scale) => Scenario.OnEngine(player =>
        Assert.Equal(WidthOf(shown, Plain) * scale, WidthOf(marked, Plain with { IsRich = true }), 3f));

    [Fact]
    public void A_wrapped_link_is_hit_on_both_its_lines_and_nowhere_else() => Scenario.OnEngine(static player =>
    {
        const string Text = "See <link=\"terms\">our terms</link> now";
        var label = new Label(Text, Plain with { IsRich = true }).On("Label").Sized(500, 400).At(100, 200).Scaled(0.5f);
        World.Add(new Canvas().On("Canvas").With(label));

        // The last occurrence is sought because "terms" also stands inside the tag. The 20 units
        // move from the caret into the letter, and the half matches the label's scale. The last
        // point lies 60 pixels, or 120 units, below "terms", which is past its line.
        Vector2 PointOf(string word) => label.Box.ScreenRect.Min + (label.Block.CaretAt(Text.LastIndexOf(word)).Center + new Vector2(20, 0)) / 2;
        Vector2[] points = [PointOf("See"), PointOf("our"), PointOf("terms"), PointOf("now"), PointOf("terms") - new Vector2(0, 60)];
        Assert.Equal(2, label.Block.LineCount);
        Assert.Equal([null, "terms", "terms", null, null], points.Select(label.LinkAt));
    });

    [Fact]
    public void Letters_are_centred_with_their_outline_around_and_its_drop_below() => Scenario.OnEngine(static player =>
    {
        Color red = new(1, 0, 0), blue = new(0, 0, 1), green = new(0, 1, 0);
        var style = new TextStyle(400) { OutlineWidth = 20, OutlineDrop = 40, OutlineColor = blue, IsRich = true };
        var label = new Label("<color=red>I</color>", style).On("Label").Stretched();
        World.Add(new Canvas().On("Canvas").With(label));

        Color At(int y) => player.ColorAt(Display.Area.Center + new Vector2(0, y));
        // The letter reaches between 130 and 150 from the centre both ways. Its outline adds 20
        // above but 20 + 40 below, so blue ends before 170 at the top and goes on past -190 at the
        // bottom.
        Assert.Equal([Color.Black, blue, red, red, blue, blue, Color.Black], new[] { 170, 150, 130, -130, -150, -190, -210 }.Select(At));

        (label.Text, label.Style) = ("<sprite=0>", style with { Sprites = [Sprite.Of(Texture.FromColors(1, 1, [green]))] });
        // The sprite is as high as the font size, 200 each way, with no outline or drop under it
        // at -210.
        Assert.Equal([green, green, Color.Black], new[] { 190, -190, -210 }.Select(At));
    });

    [Fact]
    public void Japanese_and_Chinese_get_their_own_forms_and_a_missing_glyph_is_reported_once() => Scenario.OnEngine(static player =>
    {
        var (japanese, chinese) = (Shape("直", Fonts.Named("NotoSansJP")), Shape("直", Fonts.Named("NotoSansSC")));
        Assert.NotEqual(japanese, chinese);
        Fonts.Language = "ja";
        Assert.Equal(japanese, Shape("直"));
        Fonts.Language = "zh";
        Assert.Equal(chinese, Shape("直"));
        // The language is still Chinese here, but the kana in the text calls for the Japanese
        // form.
        Assert.Equal(japanese, Shape("直\nァ"));

        Shape("Игра 한국어 \t\u200B\u202F");
        Assert.Empty(player.LogLines);
        Shape("🦊 and 🦊");
        Assert.Contains("U+1F98A", Assert.Single(player.Host.Log, entry => entry.Kind == LogKind.Error).Message);

        static byte[] Shape(string text, Font? font = null)
        {
            var block = new TextBlock(text, Plain with { Font = font }, default);
            using var picture = block.Rasterise((int)block.Size.X, (int)block.Size.Y);
            // Four bytes to a pixel and 100 rows keep the first line alone, so the kana on the
            // second does not affect the comparison.
            return picture.Pixels[..(picture.Width * 4 * 100)].ToArray();
        }
    });

    [Fact]
    public void Counting_text_keeps_no_old_rasters_and_a_still_immediate_label_is_not_redrawn() => Scenario.OnEngine(static player =>
    {
        var (label, loose) = (new Label().On("Label").Stretched(), new LooseLabel());
        World.Add(new Canvas().On("Canvas").With(label, loose));
        bool Frame() => player.Step().Loop.Draw(540, 960).HasChanged;
        for (var count = 0; count < 50; count++)
        {
            label.Text = loose.Text = $"{count}";
            Assert.True(Frame());
        }

        // Fifty texts leave one raster for each of the two labels. The tuple is evaluated from
        // left to right, so the frame is drawn before the cache is counted.
        Assert.Equal((false, 2), (Frame(), RasterCache.Count));
        label.Object.Root.DestroyNow();
        Assert.Equal((true, 0), (Frame(), RasterCache.Count));
    });

    static float WidthOf(string text, TextStyle style) => new TextBlock(text, style, default).Extent.X;

    sealed class LooseLabel : ImmediateDrawer
    {
        readonly TextStyle style = Plain;

        public string Text { get; set; } = "";

        protected override void OnDraw(Painter painter) => painter.Write(Text, style, Display.Area);
    }
}
