/*
 * Builds the rows and scrolling views of the cheat pad. Row joins a caption to a control; Field,
 * Switch and Slider each make a control, wrap it in such a row and then add the cheat pad
 * component that they return, with the key they were given. List puts rows into a scroller, and
 * View joins that scroller and the view's component in one pooled object.
 */
using Lumotrail.Services.Look;
using VexModule.CheatPad;
using VexModule.OVPool;

namespace Lumotrail.Scenes;

/// <summary>What the views of the cheat pad are made of. Each row holds a control that is named after the row's caption.</summary>
public static class CheatPadRows
{
    /// <summary>
    /// The caption takes the left 0.38 of a row and the control the rest, of which a slider gives
    /// up the last 130 units to its number.
    /// </summary>
    const float CaptionShare = 0.38f, ValueWidth = 130;

    static TextStyle CaptionText => Lettering.Quiet with { Size = 40, Align = TextAlign.Left };

    /// <summary>A pooled view, whose rows scroll.</summary>
    public static SceneObject View(Component view, params IEnumerable<Entity> rows) => View(view, List(rows));

    /// <summary>
    /// The object takes its name from the view's runtime type, so renaming the class renames the
    /// object too.
    /// </summary>
    public static SceneObject View(Component view, Scroller list) =>
        new SceneObject(view.GetType().Name).Stretched().With(new Recycler(), list, view);

    public static Scroller List(params IEnumerable<Entity> rows) =>
        Widgets.ScrollList("Rows", 0, 0, rows, spacing: 20, padding: 36).Stretched();

    /// <summary>Any control, with a caption before it.</summary>
    public static SceneObject Row(string caption, Entity control, float rightMargin = 0) =>
        new SceneObject($"{caption} Row").Sized(Widgets.ContentWidth, Widgets.RowHeight).With(
            new Label(caption, CaptionText).On("Label").Stretched(Pin.BottomLeft, new(CaptionShare, 1)),
            control.Stretched(new(CaptionShare, 0), Pin.TopRight, new(0, 0, rightMargin, 0)));

    /// <summary>A row that shows a text which the view writes.</summary>
    public static SceneObject Readout(string caption, Label text) => Row(caption, text.On(caption)).With(new CheatPadLabel());

    public static CheatPadInputField Field(string caption, string key = "", string text = "", string placeholder = "")
    {
        // The text goes in before the CheatPadInputField is made, so that component finds the
        // field already filled.
        var input = Widgets.Field(caption, placeholder);
        input.SetQuietly(text);
        return Row(caption, input).Add(new CheatPadInputField(input) { Key = key });
    }

    public static CheatPadToggle Switch(string caption, string key = "", bool isOn = false)
    {
        // Made without a caption, since the row writes it, but named after it to keep the rule for
        // rows.
        var toggle = Widgets.Switch("", isOn).Named(caption);
        return Row(caption, toggle).Add(new CheatPadToggle(toggle) { Key = key });
    }

    public static CheatPadSliderField Slider(string caption, string key, float min, float max, float value, bool isInteger = false)
    {
        // The slider itself is not told of isInteger; only the CheatPadSliderField knows it.
        var slider = Widgets.Slider(caption, min, max, value);
        var text = Widgets.Text("", Lettering.Earned with { Size = 44, Align = TextAlign.Right }, ValueWidth).Named("Value");
        return Row(caption, slider, ValueWidth).With(text.Pinned(Pin.Right, pivot: Pin.Right))
            .Add(new CheatPadSliderField(slider) { Key = key, sliderText = text, isInteger = isInteger });
    }
}
