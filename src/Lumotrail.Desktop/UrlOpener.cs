using System.ComponentModel;
using System.Diagnostics;

namespace Lumotrail.Desktop;

/// <summary>
/// Hands addresses to the desktop's opener. An address that it cannot open is named once in the log, so that a player
/// whose clicks on a link do nothing can find where the link goes, however often it is clicked.
/// </summary>
/// <param name="freeDesktopOpener">What opens an address on Linux and the BSDs.</param>
public sealed class UrlOpener(string freeDesktopOpener = "xdg-open")
{
    readonly HashSet<string> reported = [];

    /// <summary>Whether the opener took the address. On Linux it reports only later that it failed.</summary>
    public bool Open(string url)
    {
        var opening = OpenAsync(url);
        return !opening.IsCompleted || opening.Result;
    }

    /// <summary>Whether the address was opened: false when the opener could not be started or failed.</summary>
    public Task<bool> OpenAsync(string url) =>
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? RunFreeDesktopOpenerAsync(url)
        : Task.FromResult(SDL_OpenURL(url) || Fails(url, SDL_GetError() ?? "refused"));

    // SDL starts the same program there, but does not wait for it, and so reports every address as opened.
    async Task<bool> RunFreeDesktopOpenerAsync(string url)
    {
        Process? opener;
        try
        {
            opener = Process.Start(new ProcessStartInfo(freeDesktopOpener, [url]) { UseShellExecute = false });
        }
        catch (Win32Exception failure)
        {
            return Fails(url, $"{freeDesktopOpener} cannot be started: {new Win32Exception(failure.NativeErrorCode).Message}");
        }

        if (opener is null)
            return Fails(url, $"{freeDesktopOpener} cannot be started");

        using (opener)
        {
            await opener.WaitForExitAsync().ConfigureAwait(false);
            return opener.ExitCode == 0 || Fails(url, $"{freeDesktopOpener} ended with {opener.ExitCode}");
        }
    }

    bool Fails(string url, string reason)
    {
        // The query can carry a token, which the log must not; the page itself is enough to find the way.
        var page = url.Split('?', '#')[0];

        // Logged under the lock, so that a second failure of the same address answers only once the first is in the log.
        lock (reported)
        {
            if (reported.Add(page))
                Log.Warning($"The desktop could not open {page} ({reason}). Open it in a browser.");
        }

        return false;
    }
}
