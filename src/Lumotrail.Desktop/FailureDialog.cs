using System.Text;

namespace Lumotrail.Desktop;

/// <summary>Tells a player who started the game from the desktop, and so sees no console, why it stopped.</summary>
static unsafe class FailureDialog
{
    /// <summary>The video driver of a desktop that can show a dialog, once one has been reached.</summary>
    public static string? Desktop { get; private set; }

    public static void NoteDesktop()
    {
        var driver = SDL_GetCurrentVideoDriver();
        Desktop = driver is "dummy" or "offscreen" ? null : driver;
    }

    /// <summary>Shows it and waits for the player's click, unless the line on the console is read, or nobody is there to click.</summary>
    public static void Show(string cause, Options options)
    {
        if (Desktop is null || !Console.IsErrorRedirected || options.GameArguments.Any(static argument => argument.Contains('=')))
            return;

        var text = string.Join('\n', ["Lumotrail cannot go on.", "", .. Wrap(cause)]);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Window.Title, text, null);
    }

    // Some desktops set a dialog's text on one line, however long.
    static IEnumerable<string> Wrap(string text)
    {
        const int Width = 64;
        var line = new StringBuilder();
        foreach (var word in text.ReplaceLineEndings(" ").Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > Width)
            {
                yield return line.ToString();
                line.Clear();
            }

            line.Append(line.Length > 0 ? " " : "").Append(word);
        }

        if (line.Length > 0)
            yield return line.ToString();
    }
}
