/*
 * Types into text fields as a user would and checks the text, the caret, the events and the host's
 * text entry. Keys reach a field only while it has the focus, so the tests click a field before
 * typing. Most expected texts depend on where the caret stood after the step before, so the order
 * of keys within a chain matters.
 */
using System.Text;
using Lumotrail.Services.Look;

namespace Lumotrail.Tests.Engine.UI;

public class TextFieldTests
{
    [Fact]
    public void The_keys_edit_whole_characters_at_the_caret() => Scenario.OnEngine(static player =>
    {
        var field = Widgets.Field("Name", "Your name").Shown();
        player.Type("unheard").Click("Name").Hit(Key.Backspace).Hit(Key.Delete);
        Assert.True(field.Placeholder?.IsEnabled);

        // The e with its combining accent counts as one character, and so does the emoji.
        // Backspace removes the emoji, two steps left stand before the accented e, Delete takes it
        // with its accent, and "b" fills the gap.
        player.Type("ae\u0301c😀").Hit(Key.Backspace).Hit(Key.Left).Hit(Key.Left).Hit(Key.Delete).Type("b");
        Assert.Equal("abc", field.Text);

        player.Host.Clipboard = "x\r\ny\t\n";
        // Pasted after the "a", the clipboard text becomes "x y": its inner line break turns into
        // one space, and the tab and break at its end leave nothing.
        player.Hit(Key.Home).Hit(Key.Right).Hit(Key.Paste).Hit(Key.End).Type("!");
        player.Click(field.Label.Box.ScreenRect.PointAt(Pin.Left)).Type(">");
        Assert.Equal(">ax ybc!", player.Reads("Name"));
        Assert.False(field.Placeholder?.IsEnabled);
    });

    [Fact]
    public void It_takes_only_what_is_accepted_and_a_listener_may_correct_the_rest() => Scenario.OnEngine(static player =>
    {
        var field = Widgets.Field("Word").Shown();
        (field.Accepts, field.MaxLength) = (Rune.IsLetterOrDigit, 6);
        // The listener sets the text from within the field's own event. The corrected text holds
        // no "1", so a further call would change nothing.
        field.Changed += text => field.Text = text.Replace("1", "");

        // The hyphen and the space are refused, which leaves "DEE" with the caret before the last
        // E. The "1" is taken out again without moving the caret from there. Then L, E and T fill
        // the six places, and the remaining letters are dropped.
        player.Click("Word").Type("D-E E").Hit(Key.Left).Type("1").Type("LETTER");

        Assert.Equal("DELETE", field.Text);
    });

    [Fact]
    public void Text_entry_lasts_as_long_as_any_field_has_the_focus() => Scenario.OnEngine(static player =>
    {
        var heard = new List<string>();
        TextField first = Widgets.Field("First").At(0, 200).Shown(), second = Widgets.Field("Second").Shown();
        first.Submitted += text => heard.Add($"submitted {text}");
        second.Submitted += text => heard.Add($"submitted {text}");
        second.EditEnded += text => heard.Add($"left {text}");

        // Going from one field straight to the other ends the first edit without submitting it,
        // and must not leave text entry off.
        player.Click("Second").Type("2").Click("First").Type("1");
        Assert.True(player.Host.IsTextEntryOn);
        // Enter submits and gives up the focus, so "more" goes nowhere.
        player.Hit(Key.Enter).Type("more");
        Assert.Equal(["left 2", "submitted 1"], heard);
        Assert.Equal(("1", false), (first.Text, player.Host.IsTextEntryOn));

        player.Click("First");
        // Hiding the focused field has to end text entry as well, or the host would keep it on for
        // a field that is gone.
        first.Hidden();
        Assert.False(player.Host.IsTextEntryOn);
    });

    [Fact]
    public void A_long_text_slides_to_keep_the_caret_in_view() => Scenario.OnEngine(static player =>
    {
        var field = Widgets.Field("Name", width: 300).Shown();
        var window = player.Find("Window").Require<Box>().ScreenRect;

        player.Click("Name").Type("far more than there is room for");
        Assert.Equal(window.Right, field.Caret.Box.ScreenRect.Right, 1f);
        // Deleting at the end must pull the text along, so that the caret stays at the right edge
        // and no gap opens.
        player.Hit(Key.Backspace);
        Assert.Equal(window.Right, field.Caret.Box.ScreenRect.Right, 1f);
        player.Hit(Key.Home);
        Assert.Equal(window.Left, field.Caret.Box.ScreenRect.Left, 1f);
    });
}
