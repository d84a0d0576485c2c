/*
 * Leaves a record in the preferences that a checker outside the process can read: launch values
 * once at the start, current states on every update, and running counts of events. The arguments
 * are looked up where they matter, so "fail" acts at the start, "scribble" on each update and
 * "portrait" on quitting.
 */
namespace Lumotrail.TestCard;

/// <summary>Writes what reaches the game into the preferences, and does what its arguments say: "scribble", "portrait", "fail".</summary>
sealed class Witness : Component
{
    /// <summary>
    /// "ready" is written as 0 until this frame, then as 1.
    /// </summary>
    const int ReadyFrame = 30;
    const int ScribbleLength = 2_000_000;

    public static void Count(string key) => Preferences.SetInt(key, Preferences.GetInt(key) + 1);

    protected override void OnStart()
    {
        Preferences.SetString("arguments", string.Join('|', App.Arguments));
        Preferences.SetString("link", App.Link);
        Preferences.SetString("locale", App.Host.Locales is [var first, ..] ? first : "");
        App.Host.SetTextEntry(true);
        Object.Add(new SoundPlayer { Sound = Sound.Load("bgm"), Loops = true }).Play();
        Log.Info("The test card is up.");
        if (App.Arguments.Contains("fail"))
            App.Fail("asked to fail");
    }

    protected override void OnUpdate()
    {
        Preferences.SetInt("ready", Clock.Frame >= ReadyFrame ? 1 : 0);
        Preferences.SetInt("held", Pointer.Primary.IsHeld ? 1 : 0);
        if (Keyboard.Back.WasPressed)
            Count("backs");
        // Typed text wins over a paste in the same frame, whose clipboard text is then not added.
        if (Keyboard.Typed != "" || Keyboard.Get(Key.Paste).WasPressed)
            Type(Keyboard.Typed != "" ? Keyboard.Typed : App.Host.Clipboard);
        if (App.Arguments.Contains("scribble"))
            Scribble();
    }

    protected override void OnAppPause(bool isPaused) => Count(isPaused ? "pauses" : "resumes");

    protected override void OnAppQuit()
    {
        Count("quits");
        if (!App.Arguments.Contains("portrait"))
            return;

        // Taken at half the display's width and height, after the quit has been counted.
        using var portrait = Snapshot.OfScreen(Display.Width / 2, Display.Height / 2);
        DataFolder.Write("portrait.png", portrait.EncodePng());
    }

    /// <summary>
    /// Appends, and copies the whole result to the clipboard: after "ab" and "c" both hold "abc",
    /// and a paste then makes "abcabc".
    /// </summary>
    static void Type(string text) => Preferences.SetString("typed", App.Host.Clipboard = Preferences.GetString("typed") + text);

    // A file long enough to be caught half written, with the same number at either end.
    static void Scribble()
    {
        Preferences.SetInt("first", Clock.Frame);
        // The long middle is written only once; later updates change just the two numbers.
        if (!Preferences.Has("middle"))
            Preferences.SetString("middle", new('#', ScribbleLength));
        Preferences.SetInt("rear", Clock.Frame);
    }
}
