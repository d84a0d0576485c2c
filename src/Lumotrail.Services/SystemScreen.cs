using Lumotrail.Services.Look;

namespace Lumotrail.Services;

/// <summary>
/// A screen of the system or of an SDK, shown once, above the game and above every earlier one. It is a column of pieces on a
/// panel, under a title and over a line which says that it is local. Its close button and the back key dismiss it.
/// </summary>
public abstract class SystemScreen(string title) : Component
{
    /// <summary>What the system layer shows without being a screen, such as a banner, lies below this canvas order.</summary>
    public const int LowestOrder = 100;

    const float Gap = 32;
    const float FadeTime = 0.15f;

    static readonly Insets Padding = new(Left: 80, Top: 150, Right: 80, Bottom: 84);
    static int shownCount;

    public bool IsOpen { get; private set; }

    /// <summary>Whether the game is paused while it is up, as under a screen that fills a phone's.</summary>
    protected virtual bool PausesGame => false;

    /// <summary>False for a screen whose content has a way out of its own.</summary>
    protected virtual bool HasCloseButton => true;

    protected virtual string Notice => "This screen is local: nothing leaves this computer.";

    public void Show()
    {
        var fader = new Group { Alpha = 0 };
        var screen = new SceneObject(GetType().Name).With(new Canvas { Order = LowestOrder + shownCount++ }, fader, this).With(Build());
        IsOpen = true;
        SystemLayer.Present(screen, Dismiss, PausesGame);
        fader.FadeTo(1, FadeTime);
    }

    /// <summary>Takes it off the screen; nothing happens when it is not up.</summary>
    public void Close()
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        Object.Destroy();
        OnClosed();
    }

    /// <summary>A paragraph, as high as its text.</summary>
    protected static Label Paragraph(string text, TextStyle? style = null) =>
        Widgets.Text(text, (style ?? Lettering.Body) with { ShrinksTo = null });

    /// <summary>The pieces between the title and the notice, from the top down.</summary>
    protected abstract IEnumerable<Entity> BuildContent();

    /// <summary>Everything that it shows, for a screen that is not a panel to replace.</summary>
    protected virtual IEnumerable<Entity> Build() => [Widgets.Curtain(), BuildPanel()];

    /// <summary>The player wants it gone.</summary>
    protected virtual void Dismiss() => Close();

    /// <summary>Once, however it was closed: the place for the answer that is owed when the player chose nothing.</summary>
    protected virtual void OnClosed() { }

    static T Unplaced<T>(T piece) where T : Entity => piece.With(new LayoutItem { IsIgnored = true });

    Image BuildPanel()
    {
        var panel = Widgets.Frame()
            .With(new LinearLayout { Spacing = Gap, Padding = Padding }, new SizeFitter { FitsWidth = false })
            .With(BuildContent())
            .With(Paragraph(Notice, Lettering.Small with { Size = 28 }).Named("Notice"), Unplaced(Widgets.Ribbon(title)));
        return HasCloseButton
            ? panel.With(Unplaced(Widgets.RoundButton("Close", Art.Common["icon_close"], Dismiss, size: 104).Pinned(Pin.TopRight, -30, -30)))
            : panel;
    }
}
