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

    /// <summary>
    /// Whether the address was handed over: false when the opener could not be started. On Linux the opener reports
    /// only later whether it failed, which is then logged; the answer does not wait for it.
    /// </summary>
    public bool Open(string url)
    {
        if (!IsFreeDesktop)
            return OpenThroughSdl(url);

        if (StartFreeDesktopOpener(url) is not { } opener)
            return false;

        _ = WaitForFreeDesktopOpenerAsync(url, opener);
        return true;
    }

    /// <summary>Whether the address was opened: false when the opener could not be started or failed.</summary>
    public Task<bool> OpenAsync(string url)
    {
        if (!IsFreeDesktop)
            return Task.FromResult(OpenThroughSdl(url));

        return StartFreeDesktopOpener(url) is { } opener ? WaitForFreeDesktopOpenerAsync(url, opener) : Task.FromResult(false);
    }

    // SDL starts the same program there, but does not wait for it, and so reports every address as opened.
    static bool IsFreeDesktop => OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();

    bool OpenThroughSdl(string url) => SDL_OpenURL(url) || Fails(url, SDL_GetError() ?? "refused");

    Process? StartFreeDesktopOpener(string url)
    {
        try
        {
            if (Process.Start(new ProcessStartInfo(freeDesktopOpener, [url]) { UseShellExecute = false }) is { } opener)
                return opener;

            Fails(url, $"{freeDesktopOpener} cannot be started");
        }
        catch (Win32Exception failure)
        {
            Fails(url, $"{freeDesktopOpener} cannot be started: {new Win32Exception(failure.NativeErrorCode).Message}");
        }

        return null;
    }

    async Task<bool> WaitForFreeDesktopOpenerAsync(string url, Process opener)
    {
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
