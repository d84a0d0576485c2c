/*
 * Registers the templates of the cheat pad and builds its frame, tabs, buttons and cheat list. Pad
 * makes a lasting root object that holds the gesture detectors and a hidden panel, and links both
 * to CheatPadManager. The panel has an empty tab bar and an empty area for views, which are handed
 * to CheatPadObject as the places for tabs and views. Builders elsewhere in the class supply the
 * solver, recorder, consent and account views.
 */
using Lumotrail.DevTools;
using Lumotrail.Services.Look;
using VexModule.CheatPad;
using VexModule.OVPool;

namespace Lumotrail.Scenes;

/// <summary>The templates of the cheat pad: its panel, a tab, and the views.</summary>
static partial class CheatPadAssets
{
    // Above every dialog and screen lock of the game.
    const int PadOrder = short.MaxValue + 1;
    const float Margin = 40, HeaderHeight = 170, BannerHeight = 150;

    public static void Define()
    {
        Content.DefineTemplate(CheatPadObject.TemplateName, Pad);
        Content.DefineTemplate(CheatPadTabView.TemplateName, Tab);
        Content.DefineTemplate(CheatPadButton.TemplateName, CheatButton);
        Content.DefineTemplate(nameof(CheatView), Cheats);
        Content.DefineTemplate(nameof(SolverView), SolverPanel);
        Content.DefineTemplate(nameof(PlayRecordView), PlayRecordPanel);
        Content.DefineTemplate(nameof(OVConsentCheatView), ConsentView);
        Content.DefineTemplate(nameof(AccountDeletionCheatView), AccountDeletionView);
    }

    static CheatPadObject Pad()
    {
        var manager = CheatPadManager.Instance;
        // The reference size comes from the pad's own initializer, and the resulting factor is
        // undone below by InScreenPixels.
        var scale = new CanvasScale { ReferenceSize = new DefaultCheatPadInitializer().ReferenceScale };
        // Both anchors are on the top edge, so the bottom inset is negative: the bar starts 170
        // below the edge and ends one row height further down.
        var tabs = Widgets.Tabs([], width: Display.Width - 2 * Margin)
            .Stretched(Pin.TopLeft, Pin.TopRight, new(Margin, HeaderHeight, Margin, -HeaderHeight - Widgets.RowHeight));
        // The view area begins half a margin, 20, below the tabs. At the bottom it leaves 150 for
        // the banner and another 20.
        var views = new Image(Art.Common["panel_inset"]).On("Views")
            .Stretched(new(Margin, HeaderHeight + Widgets.RowHeight + Margin / 2, Margin, BannerHeight + Margin / 2));

        // With a scale factor of 2 the layout is stretched from -0.5 to 1.5 of the canvas, twice
        // its size, and then scaled by a half. It covers the canvas exactly, and widgets keep
        // their size in screen pixels.
        var panel = new Canvas { Order = PadOrder }.On("Panel").With(scale, InScreenPixels(scale.Factor).With(
            new Image { Color = Palette.Panel, CatchesPointer = true },
            Widgets.Text("Cheat pad", Lettering.Title with { Align = TextAlign.Left })
                .Pinned(Pin.TopLeft, Margin + 10, -HeaderHeight / 2, Pin.Left),
            Theme.RoundButton("Close", "close", manager.OnClickClose).Pinned(Pin.TopRight, -Margin, -HeaderHeight / 2, Pin.Right),
            tabs,
            views));

        // The detectors sit on the root, beside the panel and not in it, so hiding the panel does
        // not switch them off.
        return new CheatPadObject { canvas = panel.Object, canvasScaler = scale, toggleGroup = tabs, viewParent = views.Object }
            .On(CheatPadObject.TemplateName)
            .With(
                new PreserveSceneObject(),
                new RightClickGestureDetector { onGestureAccepted = manager.OnGestureAccepted },
                new MultiTouchGestureDetector { onGestureAccepted = manager.OnGestureAccepted },
                panel.Hidden());
    }

    /// <summary>Fills a magnified canvas, and undoes the magnification for the widgets on it.</summary>
    static SceneObject InScreenPixels(float factor) => new SceneObject("Layout")
        .Stretched(Pin.Center - new Vector2(factor / 2), Pin.Center + new Vector2(factor / 2)).Scaled(1 / factor);

    /// <summary>
    /// The tab starts with an empty caption; its label is handed to the tab view as the title.
    /// </summary>
    static Toggle Tab()
    {
        var (toggle, activator) = (Widgets.Tab(""), new ToggleActivator());
        return toggle.With(activator, new CheatPadTabView { toggle = toggle, toggleActivator = activator, titleText = CaptionOf(toggle) });
    }

    static Button CheatButton()
    {
        var button = Theme.PlainButton("");
        return button.With(new Recycler(), new CheatPadButton(button, CaptionOf(button)));
    }

    static SceneObject Cheats()
    {
        var list = CheatPadRows.List();
        var note = Theme.Message("No cheats", "Nothing on the screen has registered one.");
        // The note is added next to the list, not among its rows, so it stays apart from the
        // cheats placed in the list's content.
        return CheatPadRows.View(new CheatView { cheatParent = list.Content.Object, emptyNote = note }, list).With(note);
    }

    /// <summary>
    /// Single throws unless the control has exactly one label, so a second label in a tab or cheat
    /// button would break its template. Inactive labels count too.
    /// </summary>
    static Label CaptionOf(Control control) => control.Object.GetAllInTree<Label>(includeInactive: true).Single();
}
