/*
 * Checks the numbers and switches kept about the player: daily play time, sessions, install age,
 * the user level and the ad consent. The scenarios move a simulated clock that starts at noon UTC,
 * so exact times and the change of day can be asserted.
 */
using Orvane;

namespace Lumotrail.Tests.PlatformCore;

public class ProfileTests
{
    [Fact]
    public void Play_time_and_sessions_are_counted_by_the_universal_day() => Scenario.Run(Startup.Services, static player =>
    {
        Profile.DailySessionCount += 2;
        player.Await(Platform.InitAsync()).Wait(3);
        Assert.Equal(3, Profile.DailySessionTime, 0.1);

        // Starting a new session banks the 3 seconds already played, so 2 more make 5.
        Profile.UpdateSessionStartTime();
        player.Wait(2);
        Assert.Equal(5, Profile.DailySessionTime, 0.1);
        Assert.Equal((2, 0), (Profile.DailySessionCount, Profile.DaysAfterInstall));

        // Twelve hours from noon cross midnight UTC. The banked 3 seconds and the session count go
        // with the old day, and the running session keeps its 2 seconds. The jump itself is not
        // counted as play.
        player.Host.Advance(TimeSpan.FromHours(12));
        Assert.Equal(2, Profile.DailySessionTime, 0.1);
        Assert.Equal((0, 1), (Profile.DailySessionCount, Profile.DaysAfterInstall));
    });

    [Fact]
    public void The_user_level_is_a_word_of_switches_and_never_negative() => Scenario.Run(Startup.Services, static _ =>
    {
        Profile.SetUserLv(Profile.ENABLE_CHEAT | Profile.F_HALF << 8);
        Assert.Equal("SU(False) LL(False) LR(False) EC(True) AT(False) DA(False) EI(False) FQ(0.5)", Profile.ToString());

        Profile.SetUserLv(-5);
        Assert.Equal((1024, 1f), (Preferences.GetInt("Profile.userLv"), Profile.AdFrequency));
    });

    [Fact]
    public void The_time_of_the_first_agreement_to_targeted_ads_stays_until_a_refusal() => Scenario.Run(Startup.Services, static player =>
    {
        Assert.False(Platform.IsShownTargetingAdsAgreed);
        Platform.IsTargetingAdsAgreed = true;
        player.Wait(1);
        // Agreeing again a second later must not move the time on to 12:00:01.
        Platform.IsTargetingAdsAgreed = true;
        Assert.Equal("03/04/2030 12:00:00", Platform.GetTargetingAdsAgreedTime());

        Platform.IsTargetingAdsAgreed = false;
        // A refusal clears the time but still counts as an answer, so the question remains marked
        // as shown.
        Assert.Equal((true, ""), (Platform.IsShownTargetingAdsAgreed, Platform.GetTargetingAdsAgreedTime()));
    });
}
