/*
 * Checks how service configuration is put together from a JSON asset in the build and from the
 * settings of an install, and that the platform starts without it. Each `Install` is given its
 * content and settings before `Launch`, because the configuration is read inside the launched
 * game. `Section` is the shape into which the generic lookups read. The last test covers the store
 * names separately.
 */
using System.Text.Json.Nodes;
using Lumotrail.PlatformCore;
using VexPlatform.Core;
using VexPlatform.Olvar;
using VexPlatform.Tessaline;
using VexPlatform.VexoConfig;
using Environment = VexPlatform.VexoConfig.Environment;

namespace Lumotrail.Tests.PlatformCore;

public class ConfigurationTests
{
    const string Asset = "config/vexo.configuration.json";

    [Fact]
    public void A_service_gets_its_section_from_the_build_or_from_the_settings()
    {
        using var install = new Install().WithSetting("backends.sections.pekko.url", "https://mine.example/").WithContent(Asset, """
            { "TargetEnv": "Production",
              "configs": { "staging": { "olvar": { "timeOutSec": "soon" } }, "dev": { "pekko": { "url": "dev" } } } }
            """);

        install.Launch(Startup.Services, static _ =>
        {
            Assert.Equal(["olvar", "pekko"], ConfigManager.TargetServices!);
            // The settings win over the build. They give no time-out, so this record equality also
            // checks that the default of 15 is filled in.
            Assert.Equal(new("https://mine.example/"), ConfigManager.GetConfig<Section>(ConfigKey.Pekko));
            // Naming an environment reads that section of the build and leaves the settings'
            // address out.
            Assert.Equal(new("dev"), ConfigManager.GetConfig<Section>(Environment.Development, ConfigKey.Pekko));
            Assert.Null(ConfigManager.GetConfig<Section>(Environment.Production, ConfigKey.Pekko));
            // The build's `olvar` section has a word where a number belongs; the lookup gives null
            // and does not throw.
            Assert.Null(ConfigManager.GetConfig<Section>(ConfigKey.Olvar));
            Assert.Null(ConfigManager.GetConfig<Section>(ConfigKey.Tessaline));
        });
    }

    // The settings take the name of a section and its keys without regard to case, and so does the service that reads it.
    [Fact]
    public void A_section_of_the_settings_is_read_whatever_the_case_of_its_name_and_keys()
    {
        using var install = new Install().WithSetting("backends.sections.Olvar", new JsonObject { ["LoginURL"] = "https://mine.example/", ["TIMEOUTSEC"] = 3 })
            .WithSetting("backends.sections.TESSALINE.UseAnonymousSync", true);

        install.Launch(Startup.Services, static _ =>
        {
            Assert.Equal(["olvar", "tessaline"], ConfigManager.TargetServices!);
            // A key that the section lacks, here the social address, reads as null while its
            // neighbours keep their values.
            Assert.Equal(("https://mine.example/", null, 3), (OlvarConfig.LoginUrl, OlvarConfig.SocialUrl, OlvarConfig.TimeOutSec));
            Assert.True(TessalineConfig.UseAnonymousSync);
        });
    }

    /// <summary>
    /// Missing text and broken JSON must end alike: defaults, null sections and a log line, but no
    /// exception.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ broken")]
    public void The_platform_starts_without_its_configuration(string? text)
    {
        using var install = new Install().WithContent(Asset, text).WithContent("config/vexplatform.configuration.json", text);

        install.Launch(Startup.Hooks, static player =>
        {
            player.StartPlatform();
            Assert.Equal((true, ""), (ApplicationUtil.HasNotStore, PlatformContext.AppID));
            Assert.False(FirebaseInitializer.CheckAndFixedFirebase);
            Assert.Null(ConfigManager.GetConfig<Section>(ConfigKey.Olvar));
            Assert.Contains(player.LogLines, line => line.EndsWith("load vexo.configuration fail"));
        });
    }

    [Fact]
    public void A_store_is_found_by_its_names_in_any_case() => Scenario.Run(Startup.Services, static _ =>
    {
        // Goes through the enum itself, so a new store is covered as soon as it is added and needs
        // a label and an abbreviation that lead back to it.
        foreach (var store in Enum.GetValues<PlatformContext.StoreType>())
        {
            Assert.Equal(store, StoreTypeExtensions.FromLabel(store.ToLabel().ToUpperInvariant()));
            Assert.Equal(store, StoreTypeExtensions.FromAbbr(store.ToAbbr()));
        }

        Assert.Equal(PlatformContext.StoreType.None, StoreTypeExtensions.FromLabel("bazaar"));
    });

    /// <summary>
    /// The parameter names match the JSON keys, so renaming one changes what is read.
    /// </summary>
    sealed record Section(string url = "", int timeOutSec = 15);
}
