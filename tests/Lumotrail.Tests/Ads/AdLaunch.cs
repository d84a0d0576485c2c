/*
 * Prepares launches for the ad tests and collects what the ads answer. WithAds builds an install,
 * starts the ads and then runs the scenario; the Ask methods return their lists at once, and
 * answers appear in them as the test steps frames.
 */
using Lumotrail.Ads;
using Lumotrail.Services.Ads;
using Orvane.Promotion;

namespace Lumotrail.Tests.Ads;

/// <summary>Launches in which the ads run, on an empty scene and without a grace period.</summary>
static class AdLaunch
{
    public const int LittleMemory = 1024;

    public static AdManager Manager => AdManager.Instance;

    public static AdNetworkSettings Network => Settings.Section<AdNetworkSettings>("ads");

    public static void WithAds(Action<Player> scenario) => WithAds(_ => { }, scenario);

    public static void WithAds(Action<Install> prepare, Action<Player> scenario)
    {
        using var install = Install.PastTutorial().WithSetting("device.memoryMegabytes", 4096);
        // Runs after the default memory has been set and before the launch, so a test can override
        // that setting or add its own.
        prepare(install);
        install.Launch(Startup.Hooks, player =>
        {
            // The platform has to be ready before the ads run, and the five frames give a first ad
            // time to load.
            player.Await(Orvane.Platform.InitAsync());
            Manager.Run(AdManagerMode.All);
            scenario(player.Step(5));
        });
    }

    /// <summary>Asks for a video, and gathers every answer.</summary>
    public static List<Video.Result> AskForVideo()
    {
        List<Video.Result> answers = [];
        Manager.ShowVideo("rewardad", answers.Add);
        return answers;
    }

    public static List<Interstitial.Result> AskForInterstitial()
    {
        List<Interstitial.Result> answers = [];
        Manager.ShowInterstitial("restart", isEnter: true, answers.Add);
        return answers;
    }

    /// <summary>Lets real time pass in one frame.</summary>
    public static Player Idle(this Player player, double seconds) => player.StepBy(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Keeps the lines of one ad format, in journal order, and picks a single member from each.
    /// </summary>
    public static string[] AdJournal(this Player player, string kind, string format, string member) =>
        player.Journal("ads", kind).Where(line => $"{line["format"]}" == format).ToArray().Column(member);
}
