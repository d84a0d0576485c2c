namespace Vivav;

/// <summary>The snapping view of the pages and popups.</summary>
public sealed class APHorizontalScrollRectSnap : VexModule.HorizontalScrollRectSnap
{
    public override ChangeItemEvent OnChangeItem { get; } = new();

    protected override IScrollRectSnap? FindListener() => EventListener?.Get<IScrollRectSnap>();
}

/// <summary>Listens to an <see cref="APHorizontalScrollRectSnap"/>.</summary>
public interface IScrollRectSnap : VexModule.IScrollRectSnap;

/// <summary>The event of an <see cref="APHorizontalScrollRectSnap"/>.</summary>
public sealed class ChangeItemEvent : VexModule.ChangeItemEvent;
