using System.Text;

namespace Lumotrail.Engine.UI;

/// <summary>A line of text that is edited while it has the focus.</summary>
public class TextField : Control
{
    const float BlinkPeriod = 1.06f;

    static readonly Key[] EditingKeys = [Key.Left, Key.Right, Key.Home, Key.End, Key.Backspace, Key.Delete];
    static TextField? edited;

    EditedLine line = new("", 0);
    float blinkTime;

    public TextField(Action<string>? onChanged = null) => Changed = onChanged;

    /// <summary>Raised whenever <see cref="Text"/> changes, by an edit or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when it loses the focus, by the Enter key or otherwise.</summary>
    public event Action<string>? EditEnded;

    /// <summary>One left-aligned line that fills a parent with a <see cref="Clip"/>. It slides to keep the caret in view.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label.</summary>
    public required Graphic Caret { get; init; }

    /// <summary>What shows while there is no text.</summary>
    public Graphic? Placeholder { get; init; }

    /// <summary>Which characters can be typed or pasted, such as <see cref="Rune.IsLetterOrDigit"/>.</summary>
    public Func<Rune, bool>? Accepts { get; set; }

    /// <summary>The length beyond which nothing more can be typed or pasted.</summary>
    public int MaxLength { get; set; } = 1000;

    public string Text
    {
        get => line.Text;
        set => Apply(line.Replace(value));
    }

    public bool IsEditing => edited == this;

    /// <summary>Sets the text without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(string text) => Show(line.Replace(text));

    public override void OnPointerDown()
    {
        base.OnPointerDown();
        if (IsUsable)
            Show(line with { Caret = Label.Block.IndexAt(Label.Box.FromScreen(Pointer.Position) - Label.Box.Rect.Min) });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Caret.IsEnabled = false;
        Show(line);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsEditing)
            EndEditing();
    }

    protected internal override void OnUpdate()
    {
        base.OnUpdate();
        var hasFocus = Focused == this && IsUsable;
        if (hasFocus && !IsEditing)
            BeginEditing();
        else if (!hasFocus && IsEditing)
            EndEditing();

        if (IsEditing)
            ReadKeys();
        blinkTime = (blinkTime + Clock.UnscaledDelta) % BlinkPeriod;
        Caret.IsEnabled = IsEditing && blinkTime < BlinkPeriod / 2;
    }

    void BeginEditing()
    {
        edited?.EndEditing();
        edited = this;
        App.Host.SetTextEntry(true);
        Show(line);
    }

    void EndEditing()
    {
        edited = null;
        App.Host.SetTextEntry(false);
        Show(line with { Caret = Text.Length });
        EditEnded?.Invoke(Text);
    }

    void ReadKeys()
    {
        if (Keyboard.Typed != "")
            Apply(line.Insert(Keyboard.Typed, Accepts, MaxLength));
        if (Keyboard.Get(Key.Paste).WasPressed)
            Apply(line.Insert(App.Host.Clipboard, Accepts, MaxLength));
        foreach (var key in EditingKeys)
        {
            if (Keyboard.Get(key).WasPressed)
                Apply(line.After(key));
        }

        if (IsEditing && Keyboard.Get(Key.Enter).WasPressed)
        {
            Focused = null;
            EndEditing();
            Submitted?.Invoke(Text);
        }
    }

    void Apply(EditedLine next)
    {
        var hasChanged = next.Text != Text;
        Show(next);
        if (hasChanged)
            Changed?.Invoke(Text);
    }

    void Show(EditedLine next)
    {
        (line, blinkTime) = (next, 0);
        if (!IsRunning)
            return;

        Label.Text = Text;
        Placeholder?.IsEnabled = Text == "";
        var (caret, room) = (Label.Block.CaretAt(line.Caret).X, Label.Box.Size.X - Caret.Box.Size.X);
        Caret.Pinned(Pin.Left, caret, pivot: Pin.Left);

        // No further than the caret needs, and never so far that the end of the text comes away from the right edge.
        var slid = Math.Min(-Label.Box.Offset.X, Label.PreferredSize.X - room);
        slid = Math.Max(Math.Min(slid, caret), caret - room);
        Label.Box.Offset = Label.Box.Offset with { X = IsEditing ? -Math.Max(slid, 0) : 0 };
    }
}
