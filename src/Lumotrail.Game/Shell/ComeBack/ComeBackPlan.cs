namespace Lumotrail.Shell;

/// <summary>Which invitation goes out on which day: one a day until the install is a week old, then six at growing intervals.</summary>
public static class ComeBackPlan
{
    const int Week = 7;

    static readonly string[] FirstWeekTexts =
    [
        "Hurry back! It's time to score high!",
        "Come back and catch the stars! ⭐⭐⭐",
        "Play now! ⭐Stars⭐ await you!",
        "What's your best score? Let's beat now!",
        "Ready to score high? Play N-O-W! ✨",
    ];

    static readonly string[] ShortAbsenceTexts =
    [
        "Time to crush jewels & catch the stars! ⭐",
        "Don't forget to catch the stars for today! ⭐",
        "Let's crush jewels! ✨",
        "Anytime is the right time to make the best record!",
        "Do you want to beat the best score?",
    ];

    static readonly string[] LongAbsenceTexts =
    [
        "Come back again! ⭐Stars⭐ await you!",
        "You don't want to renew the high score? :-(",
        "Stars are missing you! Come back and score high with the stars! ⭐",
    ];

    /// <summary>The invitations for a player who leaves today, so many whole days after the install.</summary>
    public static Invitation[] For(int installAge)
    {
        var restOfWeek = Math.Max(Week - installAge, 0);
        return
        [
            .. Series("Daily1_", Enumerable.Range(1, Math.Min(restOfWeek, Week)), shift: 0, FirstWeekTexts),
            .. Series("Daily2_", [1, 3, 5], restOfWeek, ShortAbsenceTexts),
            .. Series("Daily2_", [7, 14, 21], restOfWeek, LongAbsenceTexts),
        ];
    }

    /// <summary>The texts are drawn at random, and none comes again before all have been used.</summary>
    static IEnumerable<Invitation> Series(string keyPrefix, IEnumerable<int> days, int shift, string[] texts)
    {
        List<string> unused = [];
        foreach (var day in days)
        {
            if (unused.Count == 0)
                unused.AddRange(texts);

            var text = Dice.Pick(unused);
            unused.Remove(text);
            yield return new(keyPrefix + day, day + shift, text);
        }
    }

    public readonly record struct Invitation(string Key, int DaysFromNow, string Message);
}
