using Lumotrail.PlatformCore;
using VexModule.StoreUpdateBase;
using VexPlatform.Store;

namespace Lumotrail.Shell;

/// <summary>Asks the player to fetch the new version. One that must be fetched at once leaves no other way out.</summary>
public sealed class StoreUpdatePopup : GamePopup
{
    public required SceneObject closeButton { get; init; }

    public required Label description { get; init; }

    static string StoreName => PlatformContext.storeType == PlatformContext.StoreType.AppleStore ? "App Store" : "Google Play";

    public override void OnWillEnter(object? param) =>
        closeButton.IsActive = StoreUpdateChecker.GetVersionSuggestion()?.UpdatePriority != UpdatePriority.MustImmediately;

    public void OnClickUpdateNow()
    {
        PlayClick();
        Quorrel.OpenStore();
    }

    public void OnCloseUpdatePopup() => Choose(null);

    protected override void OnStart() => description.Text = $"New version is now available!\nUpdate from {StoreName}\n& enjoy Lumotrail!";
}
