/*
 * Pins down the edge cases of the extension methods: open enumerations, clamping, lazy repetition,
 * random picks, neighbours, number queries, text forms and cloned generators. Each test calls the
 * extensions directly on small literals; only the query test needs a Scenario, because its
 * failures show up in the player's log. Several of the sequences are lazy, so when and how often
 * they are enumerated is part of what is tested.
 */
using Lumotrail.Foundation;
using VexModule.Utility;

namespace Lumotrail.Tests.Foundation;

public class ExtensionTests
{
    [Fact]
    public void A_member_of_an_open_enumeration_is_its_number()
    {
        var (three, bare) = (new Kind(3, "Three"), (EnumAlt<Kind>)3);

        Assert.Equal((true, true, true), (three == bare, three != 4, three.Equals((object)3)));
        // The entry is stored under the bare number and found through the named member, so both
        // must hash alike. The bare value has no name and adds nothing to the text.
        Assert.Equal("Three", new Dictionary<EnumAlt<Kind>, Kind> { [bare] = three }[three] + bare.ToString());
        Assert.Equal(-1, three.CompareTo(new Kind(4, "Four")));
        Assert.Throws<ArgumentException>(() => three.Equals("3"));
    }

    [Fact]
    public void Bounds_include_their_ends_and_may_cross()
    {
        // With crossed bounds the lower one is tested first: 3 is below 6 and gives 6, while 7
        // passes that test, exceeds 0 and gives 0.
        Assert.Equal([6, 0, 3, 6, 0], [7.Clamp(0, 6), (-1).Clamp(0, 6), 3.Clamp(0, 6), 3.Clamp(6, 0), 7.Clamp(6, 0)]);
        Assert.Equal([40, 120, 1, 9], [99.ClampMax(40), 99.ClampMin(120), 5.Min(9, 1), 5.Max(9, 1)]);
        Assert.Equal((true, false), (6.IsIn(0, 6), 7.IsIn(0, 6)));
    }

    [Fact]
    public void Repetition_asks_before_each_element_and_nothing_repeats_or_joins_to_nothing()
    {
        int[] pair = [1, 2], none = [];
        var asked = 0;

        // The condition is asked before an element is given, so three elements cost four
        // questions.
        Assert.Equal("1,2,1", pair.RepeatWhile(() => ++asked <= 3).Join(','));
        Assert.Equal(4, asked);
        // Continues from the count of 4: the question at 5 lets one element through and the one at
        // 6 stops, so these assertions cannot be reordered.
        Assert.Equal([1], pair.RepeatUntil(() => ++asked > 5).ToArray());
        Assert.Equal("", none.RepeatInfinitely().Join(", "));
    }

    [Fact]
    public void Picks_and_shuffles_come_from_the_source()
    {
        int[] numbers = [.. Enumerable.Range(0, 20)], none = [];
        var shuffled = numbers.Shuffle(new Random(1));

        Assert.Equal(numbers, shuffled.Order());
        // The shuffle is lazy and draws from the same generator on each enumeration, so two arrays
        // from it differ.
        Assert.NotEqual(shuffled.ToArray(), shuffled.ToArray());
        Assert.Equal((true, false), (numbers.PickRandom(5).IsSubsetOf(numbers), numbers.IsSubsetOf(numbers.PickRandom(5))));
        // Ties go to the earliest element: 2 is the first with remainder 2, and 0 the first with
        // remainder 0.
        Assert.Equal((2, 0), (EnumerableExtension.MaxBy(numbers, n => n % 3), EnumerableExtension.MinBy(numbers, n => n % 3)));
        Assert.Equal(0, none.PickRandomOrDefault());
        Assert.Throws<Exception>(() => none.PickRandom(1));
    }

    [Fact]
    public void Neighbours_wrap_default_or_fail_at_the_ends()
    {
        string[] list = ["a", "b", "a", "c"];

        // "a" occurs twice and the first one counts: its successor is "b", and it has no
        // predecessor.
        Assert.Equal(("b", "a", "c"), (list.NextOf("a"), list.NextOrFirst("c"), list.PrevOrLast("a")));
        Assert.Equal((null, null), (list.NextOrDefault("c"), list.PrevOrDefault("a")));
        Assert.Equal("첫 번째 아이템입니다.", Assert.Throws<ArgumentException>(() => list.PrevOf("a")).Message);
        Assert.Equal("포함된 아이템이 아닙니다.", Assert.Throws<ArgumentException>(() => list.NextOrDefault("x")).Message);

        Assert.Equal((DayOfWeek.Sunday, DayOfWeek.Saturday), (DayOfWeek.Saturday.NextOrFirst(), DayOfWeek.Sunday.PrevOrLast()));
        // A value that is not a member moves forward to the first member, but going back from it
        // throws.
        Assert.Equal(DayOfWeek.Sunday, ((DayOfWeek)9).NextOrFirst());
        Assert.Throws<IndexOutOfRangeException>(() => ((DayOfWeek)9).PrevOrLast());
    }

    [Fact]
    public void A_query_gives_its_numbers_and_logs_its_bad_pieces() => Scenario.OnEngine(static player =>
    {
        // An open end runs to max, so "8-" gives 8 to 10. max does not filter, so 12 stays; the
        // blank piece is skipped, and "-5" is a negative number, not a range.
        Assert.Equal("1 3 4 5 8 9 10 12 -5", "1,3-5,,8-,12,-5".QueryToIndices(max: 10).Join(' '));
        Assert.Equal("2 3", "-".QueryToIndices(2, 3).Join(' '));
        Assert.Empty(player.LogLines);

        Assert.Empty("5-3,x,a-1,1-b".QueryToIndices().ToArray());
        Assert.Equal(["시작 숫자가 뒤 숫자보다 큽니다. 5-3", "5-3은 변환할 수 없습니다."], player.LogLines.Take(2));
        // Four bad pieces leave two lines each.
        Assert.Equal(8, player.LogLines.Count());
    });

    [Fact]
    public void Hashes_dates_and_spans_have_fixed_forms()
    {
        // The hash starts at 5381 and goes on as hash * 33 + character: 177670, 5863208, 193485963
        // for "abc".
        Assert.Equal((5381ul, 193485963ul), ("".Hash(), "abc".Hash()));
        Assert.Equal(default, "2024-3-5 7:08:09".ToExactDateTimeOrDefault());
        // Exactly 24 hours is still shown as a clock time; beyond that only whole days remain, so
        // 50 hours become 2 days.
        Assert.Equal(
            ["01:30:00", "24:00:00", "1 days", "2 days"],
            new[] { 1.5, 24, 30, 50 }.Select(hours => TimeSpan.FromHours(hours).ToPrettyString()));
    }

    /// <summary>
    /// Seeded and unseeded generators keep different internal state in .NET, so both kinds are
    /// cloned, and after one draw, so that copying a seed alone would not be enough.
    /// </summary>
    [Fact]
    public void A_cloned_generator_goes_the_same_way_by_itself() => Assert.All([new Random(7), new Random()], source =>
    {
        source.Next();
        var clone = source.DeepClone();
        Assert.Equal(source.GetHexString(200), clone.GetHexString(200));
    });

    sealed class Kind(int val, string name) : EnumAlt<Kind>(val, name);
}
