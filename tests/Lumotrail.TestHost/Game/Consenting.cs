using Lumotrail.Shell;
using Orvane;
using VexModule.OVConsent;

namespace Lumotrail.TestHost;

/// <summary>The way through the dialogs that come before the game.</summary>
public static class Consenting
{
    public static Install WithTermsAgreed(this Install install) => install.WithPreference("TOS_Agreed", "yes");

    /// <summary>
    /// Answers whatever the first scene asks, until it is gone: ticks what the terms require, and leaves targeted ads as they
    /// are stored.
    /// </summary>
    public static Player PassConsent(this Player player) => player.Until(() =>
    {
        if (World.Find<TermsWindow>() is { } terms)
            player.AgreeTo(terms);
        else if (player.Sees("ConsentScreen"))
            player.Click(Platform.IsTargetingAdsAgreed ? "Accept" : "Refuse");
        return Clock.Step > 1 && World.Find<EmptyScene>() is null;
    });

    static void AgreeTo(this Player player, TermsWindow terms)
    {
        player.Click(player.PointOf(terms.termsOfServiceToggle.Object));
        if (terms is ConsentKR korean)
            player.Click(player.PointOf(korean.privacyPolicyToggle.Object));
        player.Click("Start");
    }
}
