using System.Security.Cryptography;
using System.Text;
using Lumotrail.Services;
using Orvane;

namespace Lumotrail.Tests.PlatformCore;

public class StartupTests
{
    [Theory]
    [InlineData("US", "TOS_Agreed backends completion")]
    [InlineData("DE", "TOS_Agreed Targeting_Ads_Agreed backends completion")]
    public void Start_up_replays_consent_starts_the_backends_and_awaits_its_completion_handlers(string country, string steps)
    {
        using var install = new Install().WithSetting("device.country", country);

        install.Launch(Startup.Services, player =>
        {
            List<string> heard = [];
            Platform.OnCompleteInitialize += async _ =>
            {
                await Frames.Delay(1);
                heard.Add("completion");
            };
            Platform.InitBAAS += () => heard.Add("backends");
            Platform.OnChangeConsentAgree += (type, _) => heard.Add($"{type}");

            var startup = Platform.InitAsync();
            Assert.False(Platform.IsInitialized);
            player.Await(startup);

            Assert.True(Platform.IsInitialized);
            Assert.Equal(steps, string.Join(' ', heard));
        });
    }

    [Theory]
    [InlineData("available", "early late")]
    [InlineData("unavailable", "")]
    [InlineData("error", "")]
    public void Work_for_the_cloud_waits_for_its_check_and_is_dropped_if_that_fails(string check, string done)
    {
        using var install = new Install().WithSetting("cloud.check", check);

        install.Launch(Startup.Hooks, player =>
        {
            List<string> ran = [];
            FirebaseInitializer.InvokeWithInitSafety(() => ran.Add("early"));
            player.Await(Platform.InitAsync());
            Assert.Empty(ran);

            player.Until(() => FirebaseInitializer.FinishedCheckFirebase);
            FirebaseInitializer.InvokeWithInitSafety(() => ran.Add("late"));
            Assert.Equal(done, string.Join(' ', ran));
        });
    }

    [Fact]
    public void A_resume_is_the_players_return_unless_the_game_sent_them_away() => Scenario.Run(Startup.Hooks, static player =>
    {
        var returns = 0;
        Platform.OnEnterFromApplicationPause += () => returns++;
        player.Await(Platform.InitAsync());

        Platform.SetRecoverPoint("webpage");
        player.Minimise().Restore();
        Assert.Equal(0, returns);

        player.Minimise().Restore();
        Assert.Equal(1, returns);
    });

    [Fact]
    public void The_players_id_and_install_time_outlast_the_run_in_any_time_zone()
    {
        using var install = new Install { TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null) };
        var vid = "";

        install.Launch(Startup.Services, player =>
        {
            vid = Profile.VID;
            Assert.Equal(Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(LocalServices.Device.AdvertisingId))), vid);
            Assert.Equal("2030-03-04+12%3a00%3a00+GMT", Profile.InstallTimeStr);
            player.CloseWindow();
        });

        install.Now += TimeSpan.FromDays(2);
        install.Launch(Startup.Services, _ => Assert.Equal((vid, TimeSpan.FromDays(2)), (Profile.VID, Clock.Now - Profile.InstallTime)));
    }

    [Fact]
    public void One_alert_waits_for_its_answer_at_a_time() => Scenario.Run(Startup.Services, static player =>
    {
        List<string> answers = [];
        Platform.SystemAlert("First", "A message", "Yes", "No", isPositive => answers.Add($"first {isPositive}"));
        Platform.SystemAlert("Second", "A message", "Yes", callback: isPositive => answers.Add($"second {isPositive}"));
        player.Step(2).Click("Alert/No").Step();

        Platform.SystemAlert("Third", "A message", "Yes", callback: isPositive => answers.Add($"third {isPositive}"));
        player.Step(2).Click("Alert/Yes").Step();

        Assert.Equal(["first False", "third True"], answers);
    });
}
