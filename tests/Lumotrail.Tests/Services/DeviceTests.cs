/*
 * Checks what the device service reports: locale, hardware values, permissions and advertising id.
 * A value comes from the settings if they give one and otherwise from the computer or a default.
 * What a run decides, such as a granted permission, is stored and read back by the next launch.
 */
using Lumotrail.Services;
using Lumotrail.Services.Device;

namespace Lumotrail.Tests.Services;

public class DeviceTests
{
    [Theory]
    [InlineData("de-AT", "de", "AT")]
    [InlineData("zh-Hans-CN", "zh", "CN")]
    [InlineData("pt_BR.UTF-8", "pt", "BR")]
    [InlineData("fr en-GB", "fr", "GB")]
    [InlineData("es-419", "es", "US")]
    [InlineData("C.UTF-8", "en", "US")]
    [InlineData("", "en", "US")]
    public void The_locale_is_the_first_language_and_country_that_the_system_names(string locales, string language, string country) =>
        Assert.Equal(new(language, country), SystemLocale.From(locales.Split(' ')));

    [Fact]
    public void A_setting_overrides_what_the_computer_says()
    {
        // The country is set and the language is not, so "de" wins over the FR of the locale and
        // is read as "DE", while "fr" still comes from the locale.
        using var install = new Install { Locale = "fr-FR" }.WithSetting("device.country", "de").WithSetting("device.memoryMegabytes", 1024);

        install.Launch(Startup.Services, static _ =>
        {
            var device = LocalServices.Device;
            Assert.Equal(("DE", "fr", 1024), (device.Country, device.Language, device.MemoryMegabytes));
            Assert.Equal((DevicePlatform.Android, 34, Reachability.Wifi), (device.Platform, device.ApiLevel, device.Reachability));
        });
    }

    [Fact]
    public void A_key_and_a_name_are_taken_in_any_case()
    {
        using var install = new Install();
        // Written by hand, since the odd case of the keys and names is the point. "REFUSED" shows
        // in HasPermission being false.
        File.WriteAllText(install.PathOf("settings.json"), """{ "Device": { "Country": "de", "REACHABILITY": "None", "permissions": "REFUSED" } }""");

        install.Launch(Startup.Services, static _ =>
        {
            var device = LocalServices.Device;
            Assert.Equal(("DE", Reachability.None, false), (device.Country, device.Reachability, device.HasPermission("camera")));
        });
    }

    [Theory]
    [InlineData("granted", true, true)]
    [InlineData("grantedOnRequest", false, true)]
    [InlineData("refused", false, false)]
    public void A_permission_and_the_advertising_id_outlast_the_run(string policy, bool isHeldAtFirst, bool isHeldAfterAsking)
    {
        using var install = new Install().WithSetting("device.permissions", policy);
        var id = "";

        install.Launch(Startup.Services, player =>
        {
            bool? answer = null;
            id = LocalServices.Device.AdvertisingId;
            // The answer is not given inside the call, even for a permission already held: it
            // stays null until the next step. Code that asks must not count on an answer by the
            // time the call returns.
            LocalServices.Device.RequestPermission("camera", isGranted => answer = isGranted);
            Assert.Equal((isHeldAtFirst, null), (LocalServices.Device.HasPermission("camera"), answer));

            player.Step();
            Assert.Equal(isHeldAfterAsking, answer);
        });

        // The second run does not ask again. Under "grantedOnRequest" the permission is now held
        // from the start, because the grant was stored.
        install.Launch(Startup.Services, _ =>
            Assert.Equal((id, isHeldAfterAsking), (LocalServices.Device.AdvertisingId, LocalServices.Device.HasPermission("camera"))));
    }
}
