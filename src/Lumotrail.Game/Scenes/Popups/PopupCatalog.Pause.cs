/*
 * Builds the pause popup with two complete menus, one for Android and one for iOS, and the account
 * line below them. The menus are made before the popup, so each leaves a binding in a shared list,
 * and the list is run once the popup exists. The switches need no binding, because their handlers
 * are static.
 */
using Lumotrail.Services.Look;
using Lumotrail.Shell;

namespace Lumotrail.Scenes;

public static partial class PopupCatalog
{
    const float TileGap = 24;

    static SceneObject PausePopup()
    {
        // The text starts empty and is rich, with the copy icon among its sprites, so the icon can
        // stand inside the line. The copy button sits on the text object, which makes the line
        // itself the button.
        var id = Widgets.Text("", Lettering.Small with { Wraps = false, IsRich = true, Sprites = [Art.Common["icon_copy"]] }, height: 56);
        var copy = new Button();

        // The layouts' buttons call the popup, which cannot be made until it can be given the layouts.
        List<Action<PausePopup>> bindings = [];
        var popup = new PausePopup
        {
            bodyAndroid = PauseMenu("Android", bindings),
            bodyIOS = PauseMenu("iOS", bindings),
            txtOlvarID = id.Named("Account").With(copy),
            btnOlvarID = copy,
        };
        // Each menu has added one binding, so two run here. A menu built after this line would
        // have buttons that do nothing.
        bindings.ForEach(bind => bind(popup));

        return Theme.Popup(popup, Theme.Frame("Paused",
            Theme.Column("Menu", 0, popup.bodyAndroid, popup.bodyIOS, id),
            Theme.CloseButton(popup.OnClickResume)));
    }

    /// <summary>
    /// Makes one menu and returns its layout, which is added to the column that holds everything.
    /// The popup can then treat the layout as the whole menu.
    /// </summary>
    static PauseLayout PauseMenu(string name, List<Action<PausePopup>> bindings)
    {
        var (resume, restart) = (Theme.PrimaryButton("Resume", icon: "play"), Theme.PlainButton("Restart", icon: "retry"));
        var (leaderboard, help) = (Theme.HalfButton("Ranking", "leaderboard"), Theme.HalfButton("Help", "help"));
        var (privacy, delete) = (Theme.Link("Privacy settings"), Theme.Link("Delete account"));
        bindings.Add(popup =>
        {
            resume.Does(popup.OnClickResume);
            restart.Does(popup.OnClickRestart);
            leaderboard.Does(popup.OnClickLeaderboard);
            help.Does(popup.OnClickHelp);
            privacy.Does(popup.OnClickPrivacyNotice);
            // Deleting the account is asynchronous and a click cannot wait for it, so the task is
            // let go with Forget.
            delete.Does(() => popup.OnClickDeleteAccount().Forget());
        });

        // The handlers are written with Shell in front because the plain name PausePopup means the
        // builder method inside this class.
        var layout = new PauseLayout
        {
            bgmToggle = SwitchTile("Music", Shell.PausePopup.OnToggleBGM),
            sfxToggle = SwitchTile("Sounds", Shell.PausePopup.OnToggleSFX),
            NoticeToggle = SwitchTile("Reminders", Shell.PausePopup.OnToggleNotice),
            version = Widgets.Text("", Lettering.Small with { Wraps = false }).Named("Version"),
            privacyNotice = privacy.Object,
            buttons = (Theme.Row("Services", TileGap, leaderboard, help).At(0, 46), Theme.Row("Data", TileGap, privacy, delete)),
        };

        Theme.Column(name, 28,
            Theme.Row("Switches", TileGap, layout.bgmToggle, layout.sfxToggle, layout.NoticeToggle),
            resume.Sized(Widgets.ContentWidth, Widgets.ButtonHeight),
            restart.Sized(Widgets.ContentWidth, 128),
            Theme.Slot("Buttons", 200, layout.buttons.Upper, layout.buttons.Lower),
            layout.version).Add(layout);
        return layout;
    }

    /// <summary>An icon, a caption and a switch, one above the other. The whole tile takes the click.</summary>
    static IconSwitch SwitchTile(string caption, Action<IconSwitch> onChanged)
    {
        // Three tiles and the two gaps between them fill the content width exactly: 3 * Width + 2
        // * 24. The row must use the same gap, or the switches no longer line up with the buttons
        // below.
        const float Width = (Widgets.ContentWidth - 2 * TileGap) / 3;
        var knob = Widgets.Picture(Art.Common["switch_off"]).Named("Switch").Scaled(0.85f).At(0, -78);
        var icon = new Image { KeepsAspect = true }.On("Icon").Sized(92, 92).At(0, 66);
        var toggle = new IconSwitch { Icon = icon, Face = knob, Sprites = (Art.Common["switch_off"], Art.Common["switch_on"]) };
        // The handler wants the switch and not the new value, so the event's argument is dropped
        // and the switch passes itself.
        toggle.Changed += _ => onChanged(toggle);

        var tile = Widgets.Inset(Width, 264).Named(caption);
        // The tile has to catch the pointer itself, or only its smaller children could be hit.
        tile.CatchesPointer = true;
        tile.With(toggle, icon, Widgets.Text(caption, Lettering.Small with { Size = 34 }, Width).At(0, -10), knob).Springy();
        return toggle;
    }
}
