/*
 * Checks the notifications that APLNManager plans from its settings, and the generator MSRandom.
 * Planned listens to the manager's events and returns a list that goes on changing with later
 * registrations.
 */
using Vivav;

namespace Lumotrail.Tests.Presentation;

public class NotificationPlannerTests
{
    [Fact]
    public void A_plan_counts_its_keys_down_from_the_next_time_of_day() => Scenario.OnEngine(static _ =>
    {
        var plan = Planned(new("daily", 9, 0, "Hello", ["A", "B", "C"]), new("mute", 9, 0, "", []), new("late", 18, 30, "Hi", [@"x\n"]));
        APLNManager.IsEnabled = false;
        APLNManager.Register();

        // Three days are planned per message. The clock stands on the 4th between the two times,
        // so "daily" begins a day later than "late". "mute" has no texts and is left out.
        Assert.Equal(
            ["daily3 05 09:00", "daily2 06 09:00", "daily1 07 09:00", "late3 04 18:30", "late2 05 18:30", "late1 06 18:30"],
            plan.Select(entry => entry.When));
        Assert.Matches(@"^(ABC|BCA)(x\\n){3}$", string.Concat(plan.Select(entry => entry.Text)));
        Assert.True(APLNManager.IsEnabled);
    });

    [Fact]
    public void An_ordered_plan_replaces_the_last_and_begins_one_text_further_on() => Scenario.OnEngine(static _ =>
    {
        var plan = Planned(new APLNMessageData("daily", 9, 0, "Hello", ["A", "B", "C", @"D\n"]));
        Preferences.SetInt("LAST_PUSH_MESSAGE", 5);
        // With four texts, counter 5 starts at 5 % 4 = 1, which is B, and counter 6 at 2, which is
        // C; then the counter returns to 0.
        foreach (var (texts, counter) in ((string, int)[])[("BCD\n", 6), ("CD\nA", 0)])
        {
            APLNManager.RegisterInOrder();
            Assert.Equal((texts, counter), (string.Concat(plan.Select(entry => entry.Text)), Preferences.GetInt("LAST_PUSH_MESSAGE")));
        }
    });

    [Fact]
    public void The_generator_draws_its_known_numbers()
    {
        var (zero, tens, range) = (new MSRandom(0), new MSRandom(12345), new MSRandom(12345));
        Assert.Equal([38, 7719, 21238], (int[])[zero.Next(), zero.Next(), zero.Next()]);
        Assert.Equal([4, 4, 5], (int[])[tens.Next(10), tens.Next(10), tens.Next(10)]);
        // The same draws as above: 4, 4 and 5 modulo 5 are 4, 4 and 0, added to 5.
        Assert.Equal([9, 9, 5], (int[])[range.Next(5, 10), range.Next(5, 10), range.Next(5, 10)]);
    }

    static List<(string When, string Text)> Planned(params APLNMessageData[] messages)
    {
        List<(string, string)> plan = [];
        Content.Define(APLNManager.settingsAssetName, () => new APLNManager { _registerDays = 3, _messages = messages });
        APLNManager.OnRegister.Raised += (key, _, text, time) => plan.Add(($"{key} {time:dd HH:mm}", text));
        // Unregistering empties the plan, so old entries do not pile up.
        APLNManager.OnUnregister.Raised += plan.Clear;
        return plan;
    }
}
