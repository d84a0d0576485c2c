/*
 * Checks the messenger that connects broadcasters to listeners by event name, with up to three
 * typed arguments. The tests subscribe lambdas that write to a captured list or counter,
 * broadcast, and compare what was written. The generic variants share one set of event names, so a
 * listener of Messenger<int> can clash with one of Messenger under the same name.
 */
using Lumotrail.Foundation;
using static Lumotrail.Foundation.MessengerInternal;

namespace Lumotrail.Tests.Foundation;

public class MessengerTests
{
    [Fact]
    public void Listeners_get_up_to_three_arguments_in_the_order_of_subscription() => Scenario.OnEngine(static _ =>
    {
        List<string> heard = [];
        Messenger.AddListener("none", () => heard.Add("first"));
        Messenger.AddListener("none", () => heard.Add("second"));
        Messenger<int>.AddListener("one", a => heard.Add($"{a}"));
        Messenger<int, string>.AddListener("two", (a, b) => heard.Add($"{a}{b}"));
        Messenger<int, string, char>.AddListener("three", (a, b, c) => heard.Add($"{a}{b}{c}"));

        Messenger.Broadcast("none");
        Messenger<int>.Broadcast("one", 1);
        Messenger<int, string>.Broadcast("two", 2, "b");
        Messenger<int, string, char>.Broadcast("three", 3, "b", 'c');
        Assert.Equal(["first", "second", "1", "2b", "3bc"], heard);
    });

    [Fact]
    public void Another_signature_is_refused_and_leaves_the_listeners_alone() => Scenario.OnEngine(static _ =>
    {
        var sum = 0;
        Messenger<int>.AddListener("score", points => sum += points);

        Assert.Equal(
            "Attempting to add listener with inconsistent signature for event type score. "
            + "Current listeners have type Callback`1 and listener being added has type Callback",
            Assert.Throws<ListenerException>(() => Messenger.AddListener("score", () => { })).Message);
        Assert.Throws<ListenerException>(() => Messenger<string>.RemoveListener("score", _ => { }));
        // DONT_REQUIRE_LISTENER only excuses an event that has no listeners; a broadcast with
        // another signature still throws.
        Assert.Throws<BroadcastException>(() => Messenger<string>.Broadcast("score", "1", MessengerMode.DONT_REQUIRE_LISTENER));

        // A sum of 5 shows that the refused calls neither removed nor replaced the first listener.
        Messenger<int>.Broadcast("score", 5);
        Assert.Equal(5, sum);
    });

    [Fact]
    public void A_throwing_listener_ends_a_broadcast_and_an_event_leaves_with_its_last_listener() => Scenario.OnEngine(static _ =>
    {
        var calls = 0;
        Callback count = () => calls++, fail = () => throw new TimeoutException();
        // With count on both sides of fail, a total of 1 after the broadcast proves that the
        // exception kept the third listener from running.
        foreach (var listener in new[] { count, fail, count })
            Messenger.AddListener("tick", listener);

        Assert.Throws<TimeoutException>(() => Messenger.Broadcast("tick"));
        Assert.Equal(1, calls);

        // The third removal of count matches no subscription but is accepted, because fail still
        // keeps the event alive with the same signature. Removing fail ends the event, so one more
        // removal throws.
        foreach (var listener in new[] { count, count, count, fail })
            Messenger.RemoveListener("tick", listener);
        Messenger.Broadcast("tick", MessengerMode.DONT_REQUIRE_LISTENER);
        Assert.Throws<BroadcastException>(() => Messenger.Broadcast("tick"));
        Assert.Throws<ListenerException>(() => Messenger.RemoveListener("tick", count));
    });
}
