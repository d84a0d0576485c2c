/*
 * Builds the controls that take input: tick boxes, switches, sliders, text fields and drop-downs.
 * Each public method makes the visible parts first, hands them to the control's component, sets
 * the starting value, then puts the parts under the control's object. Tick boxes and switches
 * share ToggleRow and differ only in sprites and side. A drop-down keeps OptionList as a callback,
 * which builds the open list from the drop-down's state at that moment.
 */
namespace Lumotrail.Services.Look;

public static partial class Widgets
{
    /// <summary>The height of a row that holds one control.</summary>
    public const float RowHeight = 104;

    const float FieldMargin = 30;
    const float CaptionGap = 24;

    static readonly StateColors RowColors = new() { Normal = Color.White, Selected = Color.White, Pressed = Color.Grey(0.8f) };

    static TextStyle RowText => Lettering.Body with { Align = TextAlign.Left };

    /// <summary>A box to tick, with its caption after it. The whole row takes the click, and is named after the caption.</summary>
    public static Toggle CheckBox(
        string caption, bool isOn = false, Action<bool>? onChanged = null, float width = ContentWidth, float height = RowHeight) =>
        ToggleRow(caption, (Art.Common["checkbox_off"], Art.Common["checkbox_on"]), Pin.Left, isOn, onChanged).Sized(width, height);

    /// <summary>A switch, with its caption before it. The whole row takes the click, and is named after the caption.</summary>
    public static Toggle Switch(
        string caption, bool isOn = false, Action<bool>? onChanged = null, float width = ContentWidth, float height = RowHeight) =>
        ToggleRow(caption, (Art.Common["switch_off"], Art.Common["switch_on"]), Pin.Right, isOn, onChanged).Sized(width, height);

    public static Slider Slider(
        string name, float min, float max, float value, Action<float>? onChanged = null, float width = ContentWidth)
    {
        var knob = Picture(Art.Common["slider_knob"]).Named("Knob");
        var bar = new Image(Art.Splash["progress_bar"]).On("Bar").Stretched(new(8));
        var track = new Image(Art.Splash["progress_track"]).On("Track");
        // Half a knob is kept free at either end, so that a knob centred on an end of its travel
        // still lies within the slider.
        var travel = new Box().On("Travel").Stretched(new(knob.Box.Size.X / 2, 0)).With(knob);
        // Left to Right is a line of no height, and the negative insets give the track its
        // thickness back: a sprite 40 high reaches 20 above and 20 below. The size has to be read
        // before the stretch replaces it.
        track.Stretched(Pin.Left, Pin.Right, new(0, -track.Box.Size.Y / 2)).With(bar);

        var slider = new Slider(onChanged) { Knob = knob.Box, Bar = bar, Face = knob, Colors = RowColors, Min = min, Max = max };
        // The value comes last, once the range and the parts that show it are in place.
        slider.SetQuietly(value);
        return slider.On(name).Sized(width, RowHeight).With(PointerCatcher(), track, travel);
    }

    /// <summary>A line to type in.</summary>
    public static TextField Field(string name, string placeholder = "", Action<string>? onChanged = null, float width = ContentWidth)
    {
        // The caret's height is worked out from the style's size, so the text must not shrink away
        // from it.
        var style = RowText with { Wraps = false, ShrinksTo = null };
        var caret = new Image { Color = Palette.Gold }.On("Caret").Sized(4, style.Size * style.LineHeight);
        var label = new Label("", style).On("Text").Stretched().With(caret);
        var hint = new Label(placeholder, style with { Fill = Palette.QuietText }) { Alpha = 0.55f }.On("Placeholder").Stretched();
        // The caret is a child of the label and so moves with it, while the clip cuts off text
        // that is longer than the field.
        return new TextField(onChanged) { Label = label, Caret = caret, Placeholder = hint, Colors = RowColors }
            .On(name).Sized(width, RowHeight)
            .With(new Image(Art.Common["text_field"]), new Clip().On("Window").Stretched(new(FieldMargin, 0)).With(label, hint));
    }

    /// <summary>A choice among options, each of which gives its name to its row in the open list.</summary>
    public static DropDown DropDown(
        string name, IReadOnlyList<string> options, int index = 0, Action<int>? onChanged = null, float width = ContentWidth)
    {
        // The right inset is a square of the row's height, kept free for the arrow.
        var caption = new Label("", RowText with { Wraps = false }).On("Caption").Stretched(new(FieldMargin, 0, RowHeight, 0));
        var arrow = Picture(Art.Common["icon_chevron_down"], RowHeight / 2).Pinned(Pin.Right, -RowHeight / 2);
        var dropDown = new DropDown(onChanged) { Caption = caption, BuildList = OptionList, Options = options };
        dropDown.SetQuietly(index);
        return dropDown.On(name).Sized(width, RowHeight).With(new Image(Art.Common["text_field"]), caption, arrow);
    }

    /// <summary>
    /// A clear image still catches the pointer, which makes the gaps between a control's visible
    /// parts respond too.
    /// </summary>
    static Image PointerCatcher() => new() { Color = Color.Clear, CatchesPointer = true };

    static Toggle ToggleRow(string caption, (Sprite Off, Sprite On) sprites, Vector2 side, bool isOn, Action<bool>? onChanged)
    {
        // With the pivot on the same side as the pin, the face lies flush with that edge of the
        // row.
        var face = new Image(sprites.Off).On("Face").Pinned(side, pivot: side);
        // A face 80 wide takes 104 from the caption's side of the row, gap included.
        var taken = face.Box.Size.X + CaptionGap;
        var label = new Label(caption, RowText).On("Caption").Stretched(side == Pin.Left ? new(taken, 0, 0, 0) : new(0, 0, taken, 0));
        var toggle = new Toggle(onChanged) { Face = face, Sprites = sprites, Colors = RowColors };
        toggle.SetQuietly(isOn);
        return toggle.On(caption).With(PointerCatcher(), face, label);
    }

    /// <summary>
    /// Three options give a height of 3 * 104 + 16 = 328. Ten stop at 6.5 rows, or 692, where the
    /// half row shows that there is more to scroll to.
    /// </summary>
    static Box OptionList(DropDown dropDown)
    {
        const float MostRows = 6.5f;
        var rows = dropDown.Options.Select((_, index) => OptionRow(dropDown, index));
        var height = Math.Min(dropDown.Options.Count, MostRows) * RowHeight + 2 * ListRim;
        var list = ScrollList("List", dropDown.Object.Require<Box>().Size.X, height, rows, spacing: 0, padding: 0);
        // Rows have no spacing or padding, so the chosen one's centre lies at (index + 0.5) *
        // RowHeight, and taking off half the height brings it near the middle. Index 5 of ten
        // gives 572 - 346 = 226.
        list.With(new Image(Art.Common["text_field"])).Position = (dropDown.Index + 0.5f) * RowHeight - height / 2;
        return list.Object.Require<Box>();
    }

    /// <summary>
    /// The click passes on the index and not the caption, so options with equal names remain
    /// separate choices.
    /// </summary>
    static Button OptionRow(DropDown dropDown, int index)
    {
        var text = RowText with { Wraps = false, Fill = index == dropDown.Index ? Palette.EarnedText : Palette.Text };
        var unlit = Palette.Line.WithAlpha(0);
        var colors = new StateColors { Normal = unlit, Selected = unlit, Hovered = Palette.Line.WithAlpha(0.45f), Pressed = Palette.Line };
        // The list's viewport is already inset by ListRim, so 22 here plus 8 there lines the text
        // up with the closed caption at 30.
        var caption = new Label(dropDown.Options[index], text).On("Caption").Stretched(new(FieldMargin - ListRim, 0));
        // The width can be zero because the list's layout stretches its rows.
        return new Button(() => dropDown.Choose(index)) { Colors = colors }.On(dropDown.Options[index]).Sized(0, RowHeight)
            .With(new Image(Art.Common["rounded_rect"]), caption);
    }
}
