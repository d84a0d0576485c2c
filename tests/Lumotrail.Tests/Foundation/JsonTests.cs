/*
 * Checks how objects pass through JSON text, the preference store, the private-field serializer
 * and the configuration file. The converter tests compare exact text, whereas the others write
 * through one helper and read back through it or through the raw store. Much of the weight lies on
 * the difference between absent, blank, null and unconvertible values, which lead to different
 * results. Login and Safe supply the two shapes of data: open members, and private state only.
 */
using System.Runtime.Serialization;
using System.Text;
using System.Text.Json;
using Lumotrail.Foundation;
using VexModule.ConfigurationSystem;
using VexModule.SimpleJsonBase;
using VexPlatform.Core;

namespace Lumotrail.Tests.Foundation;

public class JsonTests
{
    [Fact]
    public void Fields_and_properties_are_written_compactly_and_read_in_any_case()
    {
        var login = new Login { userId = "é<1>", Day = DayOfWeek.Tuesday, At = new(2024, 3, 5, 14, 7, 9) };
        // Properties come before fields whatever their order in the class, enumerations are
        // written as numbers, nulls are kept, and é and < stay unescaped.
        Assert.Equal(
            """{"Day":2,"At":"2024-03-05T14:07:09","userId":"é<1>","token":null,"tries":3}""", SimpleJsonConverter.Serialize(login));

        var read = SimpleJsonConverter.Deserialize<Login>("""{"USERID":"7","day":5,"unknown":[1]}""");
        // Names match in any case, unknown ones are skipped, and a field missing from the text
        // keeps its initial value, here 3.
        Assert.Equal(("7", DayOfWeek.Friday, 3), (read?.userId, read?.Day, read?.tries));
    }

    [Fact]
    public void Untyped_values_come_back_as_plain_ones_and_can_be_written_again()
    {
        const string Text = """{"a":1,"b":1.5,"c":"x","d":true,"e":null,"f":[{"g":2}]}""";
        var values = SimpleJsonConverter.Deserialize<Dictionary<string, object?>>(Text)!;

        // Whole numbers arrive as long and fractions as double; the nested list is covered by
        // writing everything back below.
        Assert.Equal([1L, 1.5, "x", true, null], values.Values.Take(5));
        Assert.Equal(Text, SimpleJsonConverter.Serialize(values));
    }

    [Fact]
    public void Preferences_hold_dates_flags_and_objects_under_any_calendar()
    {
        // The Thai locale counts years in the Buddhist calendar, where 2024 is 2567, so a
        // culture-dependent format would show up in the stored text.
        using var install = new Install { Locale = "th-TH" }.WithPreference("loose", "2024-3-5 14:07:09").WithPreference("seven", 7);
        install.Launch(Startup.Engine, static player =>
        {
            var date = new DateTime(2024, 3, 5, 14, 7, 9);
            PrefsUtil.SetDateTime("date", date);
            Assert.Equal(("2024-03-05 14:07:09", date), (Preferences.GetString("date"), PrefsUtil.GetDateTime("date")));
            // Month and day lack their leading zeros, so the exact format rejects the text and the
            // default is used; without a default an unreadable date throws.
            Assert.Equal(DateTime.MaxValue, PrefsUtil.GetDateTime("loose", DateTime.MaxValue));
            Assert.Throws<FormatException>(() => PrefsUtil.GetDateTime("absent"));

            Assert.Equal(
                [true, false, true], [PrefsUtil.GetBool("seven"), PrefsUtil.GetBool("absent"), PrefsUtil.GetBool("absent", true)]);
            // An empty key logs an assertion, but the value is stored all the same.
            PrefsUtil.SetBool("", true);
            Assert.StartsWith("[ASSERT]_PrefsUtil.SetBool_key", player.LogLines.Last());
            Assert.Equal(1, Preferences.GetInt(""));

            PrefsUtil.SetObject("login", new Login { userId = "me" });
            Preferences.SetString("blank", "");
            Assert.Equal("me", PrefsUtil.GetObject<Login>("login")?.userId);
            // Blank stored text gives null even though a default was passed; only an absent key
            // gives the default.
            Assert.Null(PrefsUtil.GetObject("blank", new Login()));
            Assert.NotNull(PrefsUtil.GetObject("absent", new Login()));
        });
    }

    [Fact]
    public void The_serializer_restores_private_fields_and_only_the_type_asked_for() => Scenario.OnEngine(static _ =>
    {
        // Safe has no parameterless constructor and no public members, so its state can only come
        // back through its private fields.
        PrefsSerializer.Save("safe", new Safe(42, [new(1, 2)]));
        Assert.Equal("42 (1, 2)", PrefsSerializer.Load<Safe>("safe")?.ToString());
        Assert.Null(PrefsSerializer.Load<Safe>("absent"));

        // The type named in the data is not followed: the result has the type the caller asked
        // for.
        var forged = Convert.ToBase64String(Encoding.UTF8.GetBytes("""{"$type":"System.Diagnostics.Process, System"}"""));
        Assert.IsType<Safe>(PrefsSerializer.Decode<Safe>(forged));

        Assert.Throws<SerializationException>(() => PrefsSerializer.Encode(new Login()));
        // Login is not marked serializable, so encoding it throws until this static flag is set;
        // the refusal has to be tested first.
        PrefsSerializer.handleNonSerializable = true;
        Assert.Equal("me", PrefsSerializer.Decode<Login>(PrefsSerializer.Encode(new Login { userId = "me" }))?.userId);
    });

    [Fact]
    public void The_configuration_converts_its_values_and_falls_back_where_it_cannot() => Scenario.OnEngine(static player =>
    {
        Content.Define(Configuration.FileName, () => """{"off":false,"ten":10,"half":2.5,"text":"1.5","word":"x","nothing":null}""");
        Assert.Equal(10f, player.Await(Configuration.GetAsync("ten", -1f)));
        // The type of the fallback decides the conversion: 2.5 read as int gives 2, and the text
        // "1.5" read as float gives 1.5.
        Assert.Equal((false, 2, 1.5f), (Configuration.Get("off", true), Configuration.Get("half", 0), Configuration.Get("text", 0f)));
        // A null, a missing key and a type without conversion, here long, all give the fallback,
        // whereas text that fails to parse as a number throws.
        Assert.Equal((true, 7, 7L), (Configuration.Get("nothing", true), Configuration.Get("absent", 7), Configuration.Get("ten", 7L)));
        Assert.Throws<FormatException>(() => Configuration.Get("word", 0f));
    });

    [Fact]
    public void A_configuration_may_be_missing_but_must_otherwise_be_an_object() => Scenario.OnEngine(static player =>
    {
        Content.Define(Configuration.FileName, () => "[1]");
        Assert.Throws<JsonException>(() => Configuration.Get("key", 7));
        Assert.StartsWith("[1]을", player.LogLines.Last());

        // Missing content counts as an empty configuration, unlike the array above, which is
        // logged and throws.
        Content.Define(Configuration.FileName, () => null);
        Assert.Equal(7, Configuration.Get("key", 7));
    });

    sealed class Login
    {
        public string? userId, token = null;
        public int tries = 3;

        public DayOfWeek Day { get; set; }

        public DateTime At { get; set; }
    }

    [Serializable]
    sealed class Safe(int secret, List<(int, int)> pairs)
    {
        public override string ToString() => $"{secret} {pairs[0]}";
    }
}
