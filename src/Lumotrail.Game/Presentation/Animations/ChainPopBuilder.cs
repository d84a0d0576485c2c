namespace Lumotrail.Presentation;

/// <summary>Pops the buttons below its object in, row by row, whenever it is enabled.</summary>
public sealed class ChainPopBuilder : Component
{
    const float PopTime = 0.2f, WobbleTime = 0.2f, WobbleScale = 0.95f;
    const float SecondLookDelay = 0.01f;

    List<SceneObject> items = [];

    public enum Y_DIRECTION { UP, DOWN }

    public Y_DIRECTION direction { get; set; } = Y_DIRECTION.DOWN;

    public float delaySecOnStart { get; set; }

    /// <summary>The seconds from one row to the next.</summary>
    public float popIntervalSec { get; set; } = 0.03f;

    /// <summary>Every item that is named like one of these is left alone.</summary>
    public SceneObject[] ignoreList { get; set; } = [];

    public static Tween MakeTweener(SceneObject item)
    {
        // Caught in its last wobble, the item would keep that scale for good.
        Tween.CompleteAll(item);
        return item.ScaleTo(item.LocalScale, PopTime).From(Vector3.Zero).Eased(Ease.InQuad)
            .OnStart(() => item.IsActive = true).OnComplete(() => AnimateLikePudding(item));
    }

    public static void AnimateLikePudding(SceneObject item) =>
        item.ScaleTo(item.LocalScale, WobbleTime).From(new(WobbleScale)).Eased(Ease.InOutBack);

    public void Init()
    {
        GetUIItem(Object);
        RemoveItemsByIgnoreList();
        ArrangeItems(IsAscending());
    }

    public void GetUIItem(SceneObject item) =>
        items = [.. items.Union(item.GetAllInTree<SpriteItem>(includeInactive: true).Select(found => found.Object))];

    public void RemoveItemsByIgnoreList() => items.RemoveAll(item => ignoreList.Any(ignored => ignored.Name == item.Name));

    public void ArrangeItems(bool isAscending) => items = [.. items.OrderBy(item => isAscending ? item.Position.Y : -item.Position.Y)];

    public bool IsAscending() => direction != Y_DIRECTION.DOWN;

    public bool IsSamePositionWithPrevItem(SceneObject item) =>
        items.IndexOf(item) is > 0 and var index && items[index - 1].Position.Y == item.Position.Y;

    public IEnumerator<Wait> AnimateChainPop()
    {
        Tween.CompleteAll(Object.Name);
        if (items.Count == 0)
        {
            yield return Wait.Seconds(SecondLookDelay);
            Init();
        }

        // The rows are told apart first: an item that has shrunk takes the items below it along.
        var startsRow = items.ConvertAll(item => !IsSamePositionWithPrevItem(item));
        var (sequence, row) = (Tween.Sequence().WithId(Object.Name), -1);
        foreach (var (item, isFirst) in items.Zip(startsRow))
        {
            row += isFirst ? 1 : 0;
            sequence.Insert(delaySecOnStart + popIntervalSec * row, MakeTweener(item));
        }
    }

    protected override void OnWake() => Init();

    protected override void OnEnable() => Run(AnimateChainPop());
}
