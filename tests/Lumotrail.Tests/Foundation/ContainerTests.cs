/*
 * Exercises the small containers, the weighted and normal random pickers and the index derived
 * from a player's id. The container tests build their own objects and compare contents joined into
 * one string, while tests that need logging or a profile run inside a Scenario. Three nested
 * helpers open up what would otherwise be hidden: one records pool callbacks, one exposes a
 * traversal, and one replaces chance with a chosen number.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Lumotrail.Foundation;
using Orvane;
using VexModule.Utility;
using VexPlatform.Core;

namespace Lumotrail.Tests.Foundation;

public class ContainerTests
{
    [Fact]
    public void The_greatest_leaves_a_priority_queue_first()
    {
        // The default order puts the greatest first, so the comparer b - a turns it round and the
        // smallest leaves first.
        var (queue, reversed) = (new PriorityQueue<int>(), new PriorityQueue<int>((a, b) => b - a));
        new[] { 3, 1, 2 }.ForEach(queue.Enqueue);
        queue.ForEach(reversed.Enqueue);

        // Joining only enumerates, so all three numbers are still there for the dequeues that
        // follow.
        Assert.Equal(("3 2 1", "1 2 3", 1), (queue.Join(' '), reversed.Join(' '), reversed.Peek()));
        Assert.Equal([3, 2, 1], [queue.Dequeue(), queue.Dequeue(), queue.Dequeue()]);
        Assert.Throws<IndexOutOfRangeException>(() => queue.Dequeue());
    }

    [Fact]
    public void A_history_forgets_its_oldest_and_pops_its_newest()
    {
        // Capacity is 2, so adding 3 pushes out 1; Pop then takes 3 and leaves 2.
        var history = new CircularQuene<int>(2) { 1, 2, 3 };
        Assert.Equal((3, "2"), (history.Pop(), history.Join(' ')));
    }

    [Fact]
    public void A_pool_tells_its_objects_what_happens_to_them()
    {
        var pool = new SimplePool<Diary>(1);
        pool.Reserve(1);
        var (first, second) = (pool.Get(), pool.Get());
        // The cast selects the untyped overload, which must also put up with an object of a
        // foreign type without throwing.
        pool.Abandon((object)first);
        pool.Abandon("a stranger");

        // This Get must run before the traces are compared, because it adds the last "prepared" to
        // the first diary.
        Assert.Same(first, pool.Get());
        Assert.Equal(("prepared prepared abandoned prepared", "prepared"), (first.Join(' '), second.Join(' ')));
    }

    [Fact]
    public void An_interface_list_visits_in_order_and_refuses_a_change_meanwhile()
    {
        var (list, seen) = (new Names(), new List<string>());
        // Remove takes out the first "a" only, so the order left is b, a.
        new[] { "a", "b", "a" }.ForEach(list.Add);
        list.Remove("a");

        list.Visit((name, mark) => seen.Add(name + mark));
        Assert.Equal(["b!", "a!"], seen);
        Assert.Throws<InvalidOperationException>(() => list.Visit((name, _) => list.Remove(name)));
    }

    [Fact]
    public void Picks_go_by_weight_and_assert_when_there_is_none() => Scenario.OnEngine(static player =>
    {
        // The weights add up to 4: draw 0 falls to a, draws 1 to 3 fall to c, and b with weight 0
        // is passed over.
        var picks = Enumerable.Range(0, 4).Select(draw => ProbabilityCalculator.Calculate([(1, "a"), (0, "b"), (3, "c")], new Loaded(draw)));
        Assert.Equal("accc", string.Concat(picks));
        // With a total weight of zero the first item is returned, and with no items null; both log
        // an assertion, which makes the two counted below.
        Assert.Equal("a", ProbabilityCalculator.Calculate([(0, "a"), (0, "b")]));
        Assert.Null(ProbabilityCalculator.Calculate([]));
        Assert.Equal(2, player.LogLines.Count(line => line.StartsWith("[ASSERT]")));
        Assert.Throws<OverflowException>(() => ProbabilityCalculator.Calculate([(int.MaxValue, "a"), (1, "b")]));
    });

    [Fact]
    public void Normal_draws_have_their_mean_and_deviation()
    {
        double[] draws = [.. Enumerable.Range(0, 20_000).Select(_ => GaussianRandom.Next(10, 2))];

        // The standard error of the mean is 2/√20000, about 0.014, so these bounds leave roughly
        // ten of them and chance failures are negligible. About 68% of normal draws lie within one
        // deviation, here 8 to 12.
        Assert.InRange(draws.Average(), 9.85, 10.15);
        Assert.InRange(draws.Count(draw => draw is > 8 and < 12) / (double)draws.Length, 0.65, 0.715);
        Assert.InRange(GaussianRandom.NextClamped(0, 1, 0.5, 1), 0.5, 1);
        // A range fifty deviations away gives 0, so the result may lie outside the bounds that
        // were passed.
        Assert.Equal(0, GaussianRandom.NextClamped(0, 1, 50, 60));
    }

    [Fact]
    public void A_players_index_comes_from_the_id_and_is_never_negative() => Scenario.Run(Startup.Hooks, static _ =>
    {
        Assert.Equal(MD5.HashData(Encoding.ASCII.GetBytes(Profile.VID)), UserUniqueIndex.HashedVid);
        // A maximum of 0 means no modulo, and its sign is ignored: 1234 with -10 gives 4.
        // int.MinValue has no positive int counterpart, and its index is 0.
        foreach (var (head, max, index) in new[] { (-1234, 0, 1234), (1234, -10, 4), (1234, -1, 0), (int.MinValue, 10, 0) })
        {
            // Writes into the shared hash array itself, so the real hash has to be checked before
            // this loop.
            BinaryPrimitives.WriteInt32LittleEndian(UserUniqueIndex.HashedVid, head);
            Assert.Equal(index, UserUniqueIndex.GetUniqueIndex(max));
        }
    });

    sealed class Diary : List<string>, IPoolable
    {
        public void OnPrepared() => Add("prepared");

        public void OnAbandoned() => Add("abandoned");
    }

    sealed class Names : BaseInterfaceList<string>
    {
        public void Visit(Action<string, char> visit) => Traverse(visit, '!');
    }

    sealed class Loaded(int draw) : Random
    {
        /// <summary>
        /// Ignores the bound, so the test decides exactly where in the weights the draw lands.
        /// </summary>
        public override int Next(int maxValue) => draw;
    }
}
