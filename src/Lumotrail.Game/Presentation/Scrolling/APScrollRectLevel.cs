namespace Vivav;

/// <summary>The level grid of the pages and popups, beside an <see cref="APHorizontalScrollRectSnap"/>.</summary>
public sealed class APScrollRectLevel : VexModule.ScrollRectLevel
{
    protected override IScrollRectLevel? FindListener() => EventListener?.Get<IScrollRectLevel>();
}

/// <summary>Listens to an <see cref="APScrollRectLevel"/>.</summary>
public interface IScrollRectLevel : VexModule.IScrollRectLevel;
