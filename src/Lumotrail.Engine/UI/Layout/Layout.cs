namespace Lumotrail.Engine.UI;

public enum Axis { Horizontal, Vertical }

/// <summary>
/// Sizes and places boxes. Every layout settles at the end of a frame, and before anything is drawn or pointed at. It acts
/// only when something that it depends on has changed, so what it has placed can be animated.
/// </summary>
public abstract class Layout : Component
{
    // Nested layouts answer one another, a level a round. The bound ends a quarrel between two of them.
    const int MostRounds = 24;

    static readonly List<Layout> Running = [];
    int? settledFor;

    public Box Box => field ??= Object.GetOrAdd<Box>();

    /// <summary>Settles every running layout now, for code that has to measure what it has just changed.</summary>
    public static void SettleAll()
    {
        var isRestless = true;
        for (var round = 0; round < MostRounds && isRestless; round++)
        {
            isRestless = false;
            for (var i = 0; i < Running.Count; i++)
                isRestless |= Running[i].Settle();
        }
    }

    protected internal override void OnPlaced() => _ = Box;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    /// <summary>Adds everything that <see cref="Arrange"/> depends on, apart from its own size.</summary>
    protected abstract void Describe(ref HashCode inputs);

    protected abstract void Arrange();

    /// <summary>Gives its own box a length along an axis, unless its anchors or the layout above it decide that.</summary>
    protected void FitTo(Axis axis, float length)
    {
        if (Box.AnchorMin[(int)axis] == Box.AnchorMax[(int)axis] && Object.Parent?.Get<GroupLayout>()?.Sizes(Box, axis) != true)
            Box.Resize(axis, length);
    }

    bool Settle()
    {
        var inputs = new HashCode();
        inputs.Add(Box.Size);
        Describe(ref inputs);
        if (inputs.ToHashCode() == settledFor)
            return false;

        settledFor = inputs.ToHashCode();
        Log.Guard(this, static layout => layout.Arrange());
        return true;
    }
}
