/*
 * Tests the feedback shown over the game: score lines, words of praise, counting numbers and a
 * ring that fills by percent, and also the lookup of a missing atlas. Effects come from a pool by
 * name and return to it when they are over, which the tests see as no longer in view. The
 * recurring concern is a second start or a reset during a running animation.
 */
using Lumotrail.Foundation;
using Lumotrail.Presentation;
using Lumotrail.Shell;

namespace Lumotrail.Tests.Puzzle;

public class EffectTests
{
    [Fact]
    public void A_score_stays_in_view_alone_and_finishes_the_one_before() => Table.Run(static (player, table) =>
    {
        var edge = table.Camera.View.Right;
        var first = OVPool.GetItem<ScoreEffectLine>("scoreEffectLine")!.At(edge, 0);
        first.Show(10, removedLineCount: 1);
        player.Wait(0.5);
        // The score was placed with its origin on the right edge, so it must have moved left until
        // its drawn right side just touches the edge.
        Assert.Equal(edge, Scene.GetRenderBound(first.Object).Max.X, precision: 3);

        var second = OVPool.GetItem<ScoreEffectLine>("scoreEffectLine")!.At(edge, 0);
        second.Show(60, removedLineCount: 2);
        player.Step();
        // One step after the second score starts, the first is back in the pool, leaving one in
        // use.
        Assert.Equal(("+60", 1, edge), (player.Reads("scoreEffectLine"), Table.InUse("scoreEffectLine"), second.Object.Position.X));
        Assert.False(player.Wait(1.45).Sees("scoreEffectLine"));
    });

    [Theory]
    [InlineData(2, "nice great good"), InlineData(3, "super lovely"), InlineData(5, "fantastic goodjob")]
    public void Praise_grows_with_the_lines_and_moves_into_view(int lines, string words) => Table.Run((player, table) =>
    {
        var word = OVPool.GetItem<WordEffect>("wordEffect")!.At(-5, 0);
        word.Show(lines, 0.8f, out var offsetX);

        // More than one word may appear for a line count, so the test accepts any name from the
        // list instead of a fixed one.
        Assert.Contains(player.Find("Word").Require<SpriteView>().Sprite?.Name, words.Split(' ').Select(name => $"text_{name}"));
        Assert.True(offsetX > 0);
        // Show moves the word itself and reports the distance through offsetX, so a caller must
        // not add it again.
        Assert.Equal(-5 + offsetX, word.Object.Position.X);
        Assert.True(player.Wait(1.85).Sees("wordEffect"));
        Assert.False(player.Wait(0.1).Sees("wordEffect"));
    });

    [Fact]
    public void A_new_count_completes_the_running_one_and_goes_on_from_there() => Scenario.OnEngine(static player =>
    {
        var counter = World.Add(new CountAnimation { type = CountAnimation.numericType.FLOAT }.On("Score").With(new Label()));
        counter.Do(1000, 5);
        player.Wait(1);
        counter.Do(1234, 1);

        // After 1 s of 5 the number would still be on its way, but the new call finishes it at
        // 1,000 and counts on from there to 1,234.
        Assert.Equal("1,000.0", player.Reads("Score"));
        Assert.Equal("1,234.0", player.Wait(1.05).Reads("Score"));
    });

    [Fact]
    public void A_ring_sweeps_between_percents_and_stays_empty_once_reset() => Scenario.OnEngine(static player =>
    {
        var ring = new Image();
        var sweep = World.Add(new AngleAnimation().On("Ring").With(ring));
        sweep.Do(ring, 100, 0, 10, Ease.Linear);
        player.Wait(2.5);
        // A quarter of the 10 s has passed, so the percent has gone from 100 to 75.
        Assert.Equal(0.75, ring.Fill, precision: 2);

        sweep.Reset(ring);
        // The wait shows that the reset also ended the sweep, which would otherwise write its next
        // percent into the ring.
        player.Wait(1);
        Assert.Equal(0, ring.Fill);
    });

    [Fact]
    public void A_missing_atlas_is_reported_once_and_has_no_sprites() => Scenario.Run(Startup.Services, static player =>
    {
        Assert.All(["a", "b"], name => Assert.Null(AtlasCollection.GetSprite("Nowhere", name)));
        // Two lookups fail but only one line is logged, so the missing atlas is remembered after
        // the first.
        Assert.Single(player.LogLines, "---------- core is null !!!");
    });
}
