/*
 * Checks how values are kept in preferences, documents, memory and caches, and what survives a
 * restart or a kill. Two recorders share the name PrefsRecorder: the one reached through the
 * Utility alias throws on a damaged date where the other returns the default. Tests about restarts
 * keep one Install across launches and read its preferences between or after them; the others stay
 * within a single engine run. The private types at the end are the smallest document, record and
 * payload these tests need.
 */
using Orvane;
using VexModule.Core;
using VexModule.OVSound;
using VexModule.Recorder;
using Utility = VexModule.Utility;

namespace Lumotrail.Tests.Foundation;

public class RecordTests
{
    /// <summary>
    /// Whole seconds survive the stored text formats, and a day that differs from the month reveals
    /// any swap of the two.
    /// </summary>
    static readonly DateTime Date = new(2024, 3, 5, 14, 7, 9);

    /// <summary>
    /// The cultures are chosen for their differences: German writes a decimal comma, while Thai and
    /// Saudi Arabian settings use calendars with other year numbers. A value formatted or parsed by
    /// the current culture would not come back equal.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "th-TH")]
    [InlineData("ar-SA", "en-US")]
    public void Every_type_of_value_survives_a_restart_into_another_culture(string writtenIn, string readIn)
    {
        using var install = new Install { Locale = writtenIn };
        install.Launch(Startup.Engine, static player =>
        {
            var recorder = new PrefsRecorder();
            // Each value is stored under its position, so key "4" holds the date and key "7" the
            // null.
            object?[] values = [-7, true, 2f, "é \"x\"", Date, new Score { best = 1.5 }, long.MaxValue, null];
            Assert.All(values.Index(), value => Assert.True(recorder.Set($"{value.Index}", value.Item)));
            new DateTimePrefs("core", default).Set(Date);
            player.CloseWindow();
        });
        // The stored form is part of the contract, since existing saves must stay readable: a bool
        // is 1, null is the word null, and the recorder and DateTimePrefs use two different date
        // layouts.
        Assert.Equal(["1", "2024-03-05 14:07:09", "null", "03/05/2024 14:07:09"], Stored("1", "4", "7", "core"));

        install.Locale = readIn;
        install.Launch(Startup.Engine, static _ =>
        {
            var recorder = new PrefsRecorder();
            Assert.Equal((-7, true, 2f), (recorder.Get("0", 0), recorder.Get("1", false), recorder.Get("2", 0f)));
            Assert.Equal(("é \"x\"", Date), (recorder.Get("3", ""), recorder.Get("4", DateTime.MinValue)));
            Assert.Equal((1.5, long.MaxValue), (recorder.Get("5", new Score()).best, recorder.Get("6", 0L)));
            // A stored null is a value of its own and wins over the default passed in.
            Assert.Null(recorder.Get("7", new Score()));
            Assert.Equal(Date, new DateTimePrefs("core", default).Get());
            Assert.Equal(Date, new Utility.PrefsRecorder().Get("4", DateTime.MinValue));
        });

        IEnumerable<string> Stored(params string[] keys) => keys.Select(key => $"{install.Preferences[key]}");
    }

    [Fact]
    public void What_cannot_be_read_or_written_gives_the_default_or_false() => Scenario.OnEngine(static player =>
    {
        Preferences.SetInt("two", 2);
        Preferences.SetString("damaged", "13/45/2024");
        var (recorder, strict) = (new PrefsRecorder(), new Utility.PrefsRecorder());

        // Only 1 counts as true, so a stored 2 reads as false even though the default is true.
        Assert.Equal((false, false), (recorder.Get("two", true), strict.Get("two", true)));
        Assert.Equal((Date, 7L), (recorder.Get("damaged", Date), recorder.Get("damaged", 7L)));
        Assert.Equal(Date, new DateTimePrefs("damaged", Date).Get());
        Assert.Throws<FormatException>(() => strict.Get("damaged", Date));

        // A Type object cannot be stored. Both recorders answer false and log it, and nothing is
        // written, which is why deleting that key below also answers false.
        Assert.Equal((false, false), (recorder.Set("type", typeof(int)), strict.Set("type", typeof(int))));
        Assert.Equal("PrefsRecorder.Set: Invalid Type. Type", player.LogLines.First(line => line.Contains(".Set")).Split('|')[^1]);
        Assert.StartsWith("[ASSERT]_Type_Invalid!!_Type", player.LogLines.Last());
        Assert.Equal((false, true), (strict.DeleteKey("type"), strict.DeleteKey("two")));
    });

    [Fact]
    public void A_document_keeps_its_keys_and_version_and_deletes_only_its_own() => Scenario.OnEngine(static _ =>
    {
        Preferences.SetInt("stranger", 1);
        var document = new Saves();
        foreach (var key in new[] { "a", "b", "c" })
            document.Set(key, 1);
        document.DeleteKey("b");
        // Each save raises the version by one, so two saves give 2. The version sits under the
        // document's prefix but is not listed among its keys.
        document.SaveAll();
        document.SaveAll();

        var reopened = new Saves();
        Assert.Equal(2, Preferences.GetInt("p_PrefsDocument_Version"));
        Assert.Equal(["a", "c"], reopened.GetKeys());

        reopened.DeleteAll();
        Assert.Empty(reopened.GetKeys());
        // Deleting everything also removes the document's own bookkeeping, such as the version,
        // but leaves keys it did not write.
        Assert.Equal(["stranger"], Preferences.Keys);
    });

    [Fact]
    public void A_document_comes_back_from_its_json_with_the_same_types() => Scenario.OnEngine(static _ =>
    {
        var document = new Saves();
        foreach (var (key, value) in new (string, object)[] { ("i", 3), ("f", 2f), ("g", 0.1f), ("s", "7"), ("b", true) })
            document.Set(key, value);
        var json = DocumentJsonSerializer.Serialize(document);
        // The float 2 is written as 2.0 so that it can be told from an integer when read back. A
        // bool becomes 1 and is still readable as a bool.
        Assert.Equal("""{"i":3,"f":2.0,"g":0.1,"s":"7","b":1}""", json);

        // Emptying the store first ensures that the copy's values come from the JSON and not from
        // preferences left by the first document.
        document.DeleteAll();
        var copy = DocumentJsonSerializer.Deserialize<Saves>(json)!;
        Assert.Equal((3, 2f, 0.1f), (copy.Get("i", 0), copy.Get("f", 0f), copy.Get("g", 0f)));
        Assert.Equal(("7", true), (copy.Get("s", ""), copy.Get("b", false)));
        Assert.Null(DocumentJsonSerializer.Deserialize<Saves>("null"));
    });

    [Fact]
    public void Memory_converts_numbers_counts_saves_and_serves_a_typed_record() => Scenario.OnEngine(static _ =>
    {
        var memory = DocumentJsonSerializer.Deserialize<MemoryDocument>("""{"half":2.5,"word":"x"}""")!;
        memory.SaveAll();
        // A stored 2.5 read as an integer gives 2, while text that is no number gives the default
        // of -1.
        Assert.Equal((2, 2.5f, -1, 1), (memory.Get("half", 0), memory.Get("half", 0f), memory.Get("word", -1), memory.Version));
        Assert.Equal("""{"half":2.5,"word":"x","MemoryDocument_Version":1}""", DocumentJsonSerializer.Serialize(memory));

        // The nested initializer changes the record already loaded instead of assigning a new one.
        // The change stays in this instance until Save, so a second record still reads 0.
        var record = new ScoreRecord(memory) { Record = { best = 9 } };
        Assert.Equal(0, new ScoreRecord(memory).Record.best);
        record.Save();
        Assert.Equal(9, new ScoreRecord(memory).Record.best);
    });

    [Fact]
    public void A_dictionary_recorder_holds_one_value_of_each_type_under_a_key()
    {
        var recorder = new Utility.DictionaryRecorder();
        recorder.Set("key", 1);
        recorder.Set("key", "one");

        // The type is part of the lookup: the text does not overwrite the number, and a float,
        // never set, gives its default. Deleting the key drops the values of both types at once.
        Assert.Equal((1, "one", 0f), (recorder.Get("key", 0), recorder.Get("key", ""), recorder.Get("key", 0f)));
        Assert.Equal((true, false, false), (recorder.DeleteKey("key"), recorder.HasKey("key"), recorder.DeleteKey("key")));
    }

    [Fact]
    public void Caches_keep_what_they_first_read() => Scenario.OnEngine(static _ =>
    {
        var count = new Utility.CachedIntPrefs("count");
        // The first default is cached, so a different default or a direct change to the preference
        // goes unnoticed until PrefsCacher.Clear; only then is 7 read.
        Assert.Equal((5, 5), (count.Get(5), count.Get(6)));
        Preferences.SetInt("count", 7);
        Assert.Equal(5, count.Get());

        var date = new Utility.CachedDateTimePrefs("date", Date);
        Assert.Equal(Date, date.Get());
        date.SetNow();
        Utility.PrefsCacher.Clear();
        Assert.Equal((7, Clock.Now), (count.Get(), date.Get()));

        var (json, fallback) = (new JsonPrefs<Score>("score"), new Score());
        // Unlike the integer cache, a missing JSON value returns the caller's own fallback without
        // keeping it, so a value written later through another instance is found. Once read, the
        // same object is handed out again.
        Assert.Same(fallback, json.Get(fallback));
        new JsonPrefs<Score>("score").Set(new() { best = 3 });
        Assert.Equal(3, json.Get()?.best);
        Assert.Same(json.Get(), json.Get());
    });

    /// <summary>
    /// The launch ends without closing the window, which stands for a kill. Sound, timer and daily
    /// reward have to save by themselves, whereas a bare SetInt is expected to be lost.
    /// </summary>
    [Theory]
    [InlineData("recorder", "kept")]
    [InlineData("document", "kept")]
    [InlineData("sound", "Sound.volumeBGM")]
    [InlineData("timer", "kept")]
    [InlineData("daily reward", "OrvaneDailyRewardDateTime")]
    [InlineData("no save", null)]
    public void What_is_saved_outlasts_a_kill_in_the_same_frame(string saver, string? kept)
    {
        using var install = new Install();
        install.Launch(Startup.Services, player =>
        {
            player.Step();
            IRecorder? recorder = saver switch { "recorder" => new PrefsRecorder(), "document" => new Saves(), _ => null };
            recorder?.Set("kept", 1);
            recorder?.SaveAll();
            if (saver == "sound")
                OVSoundHelper.VolumeBGM = 0.5f;
            if (saver == "timer")
                Utility.TimerManager.SetTimer("kept", Clock.Now);
            if (saver == "daily reward")
                DailyReward.MarkTodayReward();
            if (saver == "no save")
                Preferences.SetInt("kept", 1);
        });
        // The filter looks for "kept" even when null is expected, so the case without a save fails
        // if the value was written after all.
        Assert.Equal(kept, install.Preferences.Select(entry => entry.Key).SingleOrDefault(key => key is "kept" || key == kept));
    }

    sealed class Score
    {
        public double best;
    }

    sealed class Saves() : PrefsDocument("p_");

    /// <summary>
    /// Gives the record its key; loading and saving go through the recorder passed in, so records
    /// that share a recorder share the stored value.
    /// </summary>
    sealed class ScoreRecord(IRecorder recorder) : RecordBase<Score>(recorder)
    {
        public override string Key => "score";
    }
}
