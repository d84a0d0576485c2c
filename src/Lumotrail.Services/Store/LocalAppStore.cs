/*
 * Shows a page for an app id in place of a real store. OpenPage posts work that journals the id,
 * has ListingOf choose a name, pitch and icon, and shows them on a StorePage. An unknown id gets a
 * "Not found" listing, so it still opens a page. StorePage supplies the content, and SystemScreen
 * the panel, the pause and the closing.
 */
using Lumotrail.Services.Ads;
using Lumotrail.Services.Device;
using Lumotrail.Services.Look;

namespace Lumotrail.Services.Store;

/// <summary>A store that has a page for this game and for each of its companions.</summary>
sealed class LocalAppStore(IDevice device) : IAppStore
{
    readonly Journal journal = new("store");

    public void OpenPage(string appId) => Answers.Post(() =>
    {
        journal.Record("openPage", new { appId });
        new StorePage(appId, ListingOf(appId)).Show();
    });

    Listing ListingOf(string appId)
    {
        if (appId == device.AppId)
            return new(device.AppName, "Fit the gems and light the trail", Art.Common["app_icon"]);

        // The last part of the id decides, whatever its case: a companion named "Gems" is found by
        // "com.example.gems" but not by "gems" alone, as the dot must be there.
        return Companion.All.FirstOrDefault(game => appId.EndsWith($".{game.Name}", StringComparison.OrdinalIgnoreCase)) is { } found
            ? new(found.Name, found.Pitch, found.Icon)
            : new("Not found", "This store has no such app", Art.Common["icon_cart"]);
    }

    sealed record Listing(string Name, string Pitch, Sprite Icon);

    sealed class StorePage(string appId, Listing listing) : SystemScreen("Store")
    {
        protected override bool PausesGame => true;

        protected override string Notice => "A local stand-in for the store:\nnothing can be installed or rated here.";

        protected override IEnumerable<Entity> BuildContent() =>
        [
            Widgets.Picture(listing.Icon, 320),
            new LinearLayout { Spacing = 8, FitsContent = true }.On("Listing").With(
                Widgets.Text(listing.Name, Lettering.Outlined(84, Palette.NightInk)).Named("Name"),
                Paragraph(listing.Pitch),
                Paragraph(appId, Lettering.Small).Named("App Id")),
            Widgets.Button("Back to the game", ButtonLook.Primary, Close, width: Widgets.ContentWidth),
        ];
    }
}
