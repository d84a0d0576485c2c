/*
 * Checks the layouts that place and size boxes: columns, rows, grids, nested columns and a fitter
 * around a label. The tests build a small tree, let a step or a draw settle it, and compare
 * rectangles that can be worked out from sizes, spacing and padding. After a change, a further
 * step or draw must come before the next reading.
 */
using static Lumotrail.Tests.Engine.UI.Fixture;

namespace Lumotrail.Tests.Engine.UI;

public class LayoutTests
{
    [Fact]
    public void A_column_closes_up_around_what_is_hidden_and_leaves_alone_what_opts_out() => Scenario.OnEngine(static player =>
    {
        Box first = Block(200, 100), second = Block(100, 50), third = Block(100, 70), back = Block(1, 1).Stretched().OutsideLayout();
        var column = new LinearLayout { Spacing = 10, Padding = new(20), FitsContent = true, Align = Pin.Right }
            .On("Column").With(back, first, second, third).Shown();
        player.Step();
        // Left is 240 - 20 - 100 = 120, by the right alignment, and top is 20 + 100 + 10 + 50 + 10
        // = 190. The stretched back takes the column's full 240 × 280 without adding to it.
        third.LiesAt(120, 190, 100, 70);
        back.LiesAt(0, 0, 240, 280);

        second.Hidden();
        player.Step();
        // The hidden box gives up its 50 and one spacing of 10, so what follows moves up by 60.
        third.LiesAt(120, 130, 100, 70);
        Assert.Equal(new(240, 220), column.Box.Size);

        // As first child the third box is laid out on top, which puts the first at 20 + 70 + 10 =
        // 100.
        third.Object.SiblingIndex = 0;
        player.Step();
        first.LiesAt(20, 100, 200, 100);
    });

    [Fact]
    public void A_row_shares_out_its_spare_room() => Scenario.OnEngine(static player =>
    {
        Box once = Block(1, 1).Growing(), twice = Block(1, 1).Stretched().Growing(2);
        var row = new LinearLayout(Axis.Horizontal) { Spacing = 10, StretchesChildren = true }
            .On("Row").Sized(420, 80).With(Block(100, 10), once, twice).Shown();
        player.Step();
        // The fixed box and two gaps leave 420 - 100 - 20 = 300, shared 1 to 2.
        once.LiesAt(110, 0, 100, 80);
        twice.LiesAt(220, 0, 200, 80);

        // Now the fixed box alone fills the row. The growing ones must stop at a width of 0 and
        // not go negative.
        row.Sized(100, 40);
        player.Step();
        Assert.Equal(new(0, 40), twice.Size);
    });

    [Fact]
    public void Nested_layouts_follow_a_wrapping_text_before_they_are_drawn() => Scenario.OnEngine(static player =>
    {
        static LinearLayout Column(params Entity[] parts) =>
            new LinearLayout { StretchesChildren = true, FitsContent = true, Padding = new(10) }.On("Column").With(parts);

        var text = new Label("Short", new(40) { LineHeight = 1, ShrinksTo = 20 }).On("Text");
        var footer = Block(1, 50);
        Column(Column(Column(text)), footer).Sized(260, 0).Shown();
        // Only a draw runs here, no step, so drawing itself has to settle the layout. Three
        // paddings of 10 on both sides leave the text 260 - 60 = 200 wide; one line of 40 makes
        // the inner columns 60 and 80 high, and the footer starts at 10 + 80 = 90.
        player.Loop.Draw(540, 960);
        footer.LiesAt(10, 90, 240, 50);

        text.Text = "Several lanterns glowing";
        player.Loop.Draw(540, 960);
        // The longer text wraps to three full lines of 40 and does not shrink. The 80 it gains
        // pass through both inner columns in a single draw and move the footer from 90 to 170.
        text.Box.LiesAt(10, 10, 200, 120);
        footer.LiesAt(10, 170, 240, 50);
    });

    [Fact]
    public void A_grid_fills_its_width_row_by_row() => Scenario.OnEngine(static player =>
    {
        Box[] cells = [.. Enumerable.Range(0, 7).Select(_ => Block(1, 1))];
        var grid = new GridLayout { CellSize = new(100, 50), Spacing = new(10), Align = Pin.TopLeft, FitsContent = true }
            .On("Grid").Sized(320, 0).With(cells).Shown();
        player.Step();
        // Three cells and two gaps fill 320 exactly, so cell 5 is the third in the second row.
        // Seven cells need three rows: 3 × 50 + 2 × 10 = 170.
        cells[5].LiesAt(220, 60, 100, 50);
        Assert.Equal(new(320, 170), grid.Box.Size);

        grid.Columns = 2;
        player.Step();
        // With two columns cell 5 is the second in the third row, and four rows make 4 × 50 + 3 ×
        // 10 = 230.
        cells[5].LiesAt(110, 120, 100, 50);
        Assert.Equal(new(210, 230), grid.Box.Size);
    });

    [Fact]
    public void A_fitter_wraps_a_box_around_its_label() => Scenario.OnEngine(static player =>
    {
        var label = new Label("Saved to the clipboard").On("Text").Stretched(new(20));
        var pill = new SizeFitter { Content = label, Padding = new(20), MinSize = new(150, 0) }.On("Pill").With(label).Shown();
        player.Step();
        // Measured with the whole display as room, so the text stays on one line; the padding adds
        // 20 on either side.
        var oneLine = new TextBlock(label.Text, label.Style, Display.Size).Extent;
        Assert.Equal(Vector2.Round(oneLine + new Vector2(40)), Vector2.Round(pill.Box.Size));

        // One narrow letter and its padding stay below 150, so the minimum width decides.
        label.Text = "i";
        player.Step();
        Assert.Equal(150, pill.Box.Size.X, 0.01f);
    });
}
