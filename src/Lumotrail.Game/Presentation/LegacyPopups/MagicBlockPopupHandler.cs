namespace Lumotrail.Presentation;

/// <summary>Offers a magic block. It is opened with the number of earlier offers: the first is a free try.</summary>
public sealed class MagicBlockPopupHandler : OfferPopupHandler
{
    public required SceneObject tryUI { get; init; }

    public required SceneObject watchUI { get; init; }

    public override void OnEnterPopup(object? param)
    {
        var isFirst = param is 0 or not int;
        (tryUI.IsActive, watchUI.IsActive) = (isFirst, !isFirst);
    }
}
