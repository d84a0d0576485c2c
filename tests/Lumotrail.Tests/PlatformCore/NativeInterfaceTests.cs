/*
 * Checks the alert, share, photo and web-address calls of NativeInterface, each in its own
 * scenario. Callbacks append to a list, so the final comparison shows which calls answered, in
 * what order, and which stayed silent. Steps between calls give a dialog the frames it needs to
 * open or close.
 */
using Orvane;

namespace Lumotrail.Tests.PlatformCore;

public class NativeInterfaceTests
{
    [Fact]
    public void An_alert_answers_once_and_keeps_out_a_second_one_until_then() => Scenario.Run(Startup.Hooks, static player =>
    {
        List<string> answers = [];
        NativeInterface.ShowAlert("Gift", "Take it?", "Yes", "No", isYes => answers.Add($"first {isYes}"));
        // The first alert is still open, so this one is dropped and its callback is not run later
        // either.
        NativeInterface.ShowAlert("Dropped", "Never seen", "OK", isYes => answers.Add($"second {isYes}"));
        player.Step(2).Click("Yes").Step(2);

        NativeInterface.SystemAlert("Again", "And now?", "OK", callback: isYes => answers.Add($"third {isYes}"));
        // Back closes an alert as a refusal, even one with a single button.
        player.Step(2).PressBack().Step(2);
        Assert.Equal(["first True", "third False"], answers);
    });

    [Fact]
    public void A_cancelled_share_answers_and_a_cancelled_photo_does_not() => Scenario.Run(Startup.Hooks, static player =>
    {
        List<object> answers = [];
        NativeInterface.TakePhoto(64, 64, "me.png", answers.Add);
        NativeInterface.SelectAlbum(64, 64, "me.png", answers.Add);
        NativeInterface.ShowShare("Title", "Text", isCanceled => answers.Add(isCanceled));
        player.Step(2).PressBack().Step(2);
        NativeInterface.ShowShare("Title", "Text", isCanceled => answers.Add(isCanceled));
        // Copying counts as sharing, so leaving with Back afterwards reports false, where Back
        // alone reported true.
        player.Step(2).Click("Copy text").PressBack().Step(2);

        Assert.Equal([true, false], answers);
        Assert.Contains("takePhotoCanceledEvent: ", player.LogLines);
    });

    [Fact]
    public void Only_addresses_of_the_web_reach_the_systems_opener() => Scenario.Run(Startup.Hooks, static player =>
    {
        string[] urls = ["https://example.com/a", "file:///bin/sh", "/bin/sh", "-x"];
        Array.ForEach(urls, NativeInterface.OpenURL);

        Assert.Equal(urls[..1], player.Host.OpenedUrls);
        // CanOpenURL must agree with OpenURL: the https address passes both, and the file address,
        // the path and the option-like text pass neither.
        Assert.Equal(urls[..1], urls.Where(NativeInterface.CanOpenURL));
    });
}
