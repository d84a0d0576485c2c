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
        Desktop = Video.ShowsNothing(driver) ? null : driver;
    }

    /// <summary>Shows it and waits for the player's click, unless the program was started from a terminal, or nobody is there to click.</summary>
    public static void Show(string cause, IReadOnlyList<string> gameArguments)
    {
        if (Desktop is null || !IsWanted(gameArguments))
            return;

        var text = string.Join('\n', ["Lumotrail cannot go on.", "", .. Wrap(cause)]);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Window.Title, text, null);
    }

    /// <summary>The same, for a start that ends before it has reached the desktop: it reaches it for the dialog, if there is one.</summary>
    public static void ShowWithoutWindow(string cause, IReadOnlyList<string> gameArguments)
    {
        if (!IsWanted(gameArguments))
            return;

        try
        {
            using var video = Video.Start();
            NoteDesktop();
            Show(cause, gameArguments);
        }
        catch (StartupException)
        {
            // No desktop, and so nobody to show it to.
        }
    }

    // A start from a terminal ends at once, where its line is read or kept, with no one there perhaps to click. An
    // unattended run is told by its key=value arguments.
    static bool IsWanted(IReadOnlyList<string> gameArguments) =>
        !Terminal.IsThere && !gameArguments.Any(static argument => argument.Contains('='));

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
