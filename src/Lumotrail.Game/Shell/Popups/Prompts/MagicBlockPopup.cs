namespace Lumotrail.Shell;

/// <summary>Offers a magic block. It is opened with the number of times that it was accepted before: the first is free.</summary>
public sealed class MagicBlockPopup : BoosterOfferPopup
{
    public required SceneObject tryUI { get; init; }

    public required SceneObject watchUI { get; init; }

    public override void OnWillEnter(object? param) => (tryUI.IsActive, watchUI.IsActive) = (param is 0, param is not 0);
}
