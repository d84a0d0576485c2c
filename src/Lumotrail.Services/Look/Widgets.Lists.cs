namespace Lumotrail.Services.Look;

public static partial class Widgets
{
    const float ListRim = 8;

    /// <summary>
    /// Rows that scroll, each stretched to its width; more can be put under its <see cref="Scroller.Content"/>.
    /// It has no background: give its object an image, or lay it on an <see cref="Inset"/>.
    /// </summary>
    public static Scroller ScrollList(
        string name, float width, float height, IEnumerable<Entity>? rows = null, float spacing = 16, float padding = 20)
    {
        var layout = new LinearLayout { Spacing = spacing, Padding = new(padding), StretchesChildren = true, FitsContent = true };
        var content = layout.On("Content").With(rows ?? []).Box;
        content.Pivot = Pin.Top;
        content.Stretched(Pin.TopLeft, Pin.TopRight);

        var scroller = new Scroller { Content = content }.On(name).Sized(width, height);
        return scroller.With(new Clip().On("Viewport").Stretched(new(ListRim)).With(content), ScrollBarOf(scroller));
    }

    /// <summary>A row of tabs, the first one chosen. More can be added with <see cref="Tab"/>.</summary>
    public static ToggleGroup Tabs(IEnumerable<string> titles, Action<int>? onChosen = null, float width = ContentWidth)
    {
        var group = new ToggleGroup().On("Tabs").Sized(width, RowHeight)
            .With(new LinearLayout(Axis.Horizontal) { Spacing = 10, StretchesChildren = true });
        foreach (var (index, title) in titles.Index())
        {
            var tab = Tab(title);
            (tab.Group, tab.IsOn) = (group, index == 0);
            tab.Changed += isOn =>
            {
                if (isOn)
                    onChosen?.Invoke(index);
            };
            group.With(tab);
        }

        return group;
    }

    /// <summary>One tab, named after its title, that shares the width of its row with the others.</summary>
    public static Toggle Tab(string title) =>
        new Toggle { Sprites = (ButtonLook.Quiet.Face, ButtonLook.Plain.Face) }.On(title).Sized(240, RowHeight).Growing().With(
            new Image(),
            new Label(title, Lettering.Outlined(40, Palette.NightInk)).On("Caption").Stretched(new(18, 0, 18, 2 * ButtonFaceLift)));

    // The thumb is far wider than the line that shows it, to be easy to catch.
    static ScrollBar ScrollBarOf(Scroller scroller)
    {
        const float Width = 30, LineInset = 10, EndGap = 22;
        var line = new Image(Art.Common["rounded_rect"]) { Color = Palette.Edge, Alpha = 0.8f }.On("Line").Stretched(new(LineInset, 0));
        var thumb = PointerCatcher().On("Thumb").Stretched().With(line);
        return new ScrollBar(scroller, thumb).On("Bar").With(thumb)
            .Stretched(Pin.BottomRight, Pin.TopRight, new(-Width, EndGap, 0, EndGap));
    }
}
