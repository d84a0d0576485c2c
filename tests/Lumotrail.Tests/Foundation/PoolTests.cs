/*
 * Checks the object pool: taking, abandoning, warming up, clearing and reporting what cannot be
 * pooled. WithPool registers a gem template and an empty pool asset, then runs the scenario. An
 * abandoned object is recycled in a later step rather than inside the call, so the tests step the
 * player between abandoning an object and judging what became of it.
 */
using Lumotrail.Foundation;
using VexModule.OVPool;

namespace Lumotrail.Tests.Foundation;

public class PoolTests
{
    [Fact]
    public void An_abandoned_object_is_reused_from_the_next_frame_on_and_never_in_its_own() => WithPool(static player =>
    {
        var (first, parent) = (OVPool.GetItem("Gem"), World.Add(new SceneObject("Parent").At(3, 0)));
        SceneObject? second = null;
        // Both callbacks run during the one step below, so the second request meets an object
        // abandoned in that same frame and must get a different one. The spellings Gem, GEM and
        // gem name the same item.
        TaskManager.DoNextFrame(() => second = OVPool.GetItem("GEM"));
        MainThread.Post(() => OVPool.Abandon(first));
        player.Step();
        Assert.False(first.IsActive);
        Assert.NotNull(second);
        Assert.NotSame(first, second);

        Assert.Same(first, OVPool.GetItem<OVRecycler>("gem", parent)!.Object);
        Assert.Equal((parent, true, Vector3.Zero), (first.Parent, first.IsActive, first.Position));
        Assert.Equal([first, second], OVPool.GetUsingItems());
    });

    [Fact]
    public void An_object_taken_again_before_the_recycle_step_stays_with_its_taker() => WithPool(static player =>
    {
        var gem = OVPool.GetItem("gem");
        // Both ways of abandoning leave a recycle pending. Taking the gem again has to cancel it,
        // or the next step would pull the object away from its new user.
        Pool.Abandon(gem);
        Pool.AbandonImmediate(gem);
        Assert.Same(gem, OVPool.GetItem("gem"));

        player.Step();
        Assert.True(Pool.IsOccupied(gem));
    });

    [Fact]
    public void Warming_up_makes_only_the_missing_objects() => WithPool(static _ =>
    {
        var taken = OVPool.GetItem("gem");
        // The number is a total that includes objects in use: with one taken, 3 adds two idle
        // ones, and the later 1 adds none.
        OVPool.WarmUpItem("gem", 3);
        OVPool.WarmUpItem("gem", 1);

        var idle = PoolManager.Instance.Object.Children;
        Assert.Equal([("gem_0", false), ("gem_1", false)], idle.Select(item => (item.Name, item.IsActive)));
        Assert.Equal([taken], OVPool.GetUsingItems("gem"));
    });

    [Fact]
    public void A_clear_destroys_even_what_was_just_abandoned_and_the_pool_works_on() => WithPool(static player =>
    {
        var gem = OVPool.GetItem("gem");
        // DONTCLEAR makes the plain clear do nothing, while force overrides the flag.
        Pool.clearFlag = Pool.CLEARFLAG.DONTCLEAR;
        OVPool.Clear();
        Assert.True(OVPool.Contains("gem"));

        OVPool.Abandon(gem);
        Pool.Clear(force: true);
        player.Step(2);
        Assert.Equal((false, false), (gem.IsAlive, OVPool.Contains("gem")));

        var next = OVPool.GetItem("gem");
        OVPool.Abandon(next);
        player.Step();
        Assert.Same(next, OVPool.GetItem("gem"));
    });

    [Fact]
    public void Asking_for_a_component_that_the_object_lacks_answers_none_and_keeps_nothing_taken() => WithPool(static player =>
    {
        Assert.Null(OVPool.GetItem<TextView>("gem"));
        // The object fetched for the failed request must not stay marked as in use, or it would be
        // lost to later callers.
        Assert.Empty(OVPool.GetUsingItems());

        var gem = OVPool.GetItem("gem");
        Assert.True(Pool.IsOccupied(gem));
        Assert.Equal([gem], OVPool.GetUsingItems());
    });

    /// <summary>
    /// The two ways to fail are a name without a template and a template whose object has no
    /// OVRecycler. Both throw the same exception, so only the log tells them apart.
    /// </summary>
    [Theory]
    [InlineData("ghost", "Items/ghost_is_not_located")]
    [InlineData("stone", "stone_has_not_'OVRecycler'")]
    public void What_cannot_be_pooled_is_reported(string name, string complaint) => WithPool(player =>
    {
        Content.DefineTemplate("Items/stone", () => new SceneObject("stone"));
        Assert.Throws<KeyNotFoundException>(() => OVPool.GetItem(name));
        Assert.Contains(player.LogLines, line => line.Contains(complaint));
    });

    /// <summary>
    /// The template list is empty, so items are found by path: "gem" resolves to "Items/gem". Both
    /// definitions have to precede the first request to the pool.
    /// </summary>
    static void WithPool(Action<Player> scenario) => Scenario.OnEngine(player =>
    {
        Content.DefineTemplate("Items/gem", () => new OVRecycler().On("gem"));
        Content.Define(Pool.AssetName, () => new Pool { templates = [], templatePath = "Items" });
        scenario(player);
    });
}
