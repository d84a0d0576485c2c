/*
 * Answers the engine's requests through SDL and the given window. The languages are read once,
 * when the host is made, so a later change on the desktop does not show in them.
 */
using System.Globalization;

namespace Lumotrail.Desktop;

/// <summary>The desktop's clipboard, languages, URL opener and text entry.</summary>
sealed class DesktopHost(Window window) : IHost
{
    readonly UrlOpener opener = new();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public IReadOnlyList<string> Locales { get; } = ReadLocales();

    public bool OpenUrl(string url) => opener.Open(url);

    public void ResizeWindow(int width, int height) => window.Resize(width, height);

    public void SetTextEntry(bool isOn) => window.SetTextEntry(isOn);

    /// <summary>
    /// The interface culture comes first, then SDL's list in its order; a repeated name keeps its
    /// first place. Where SDL has no list, the culture alone remains.
    /// </summary>
    static unsafe string[] ReadLocales()
    {
        int count;
        var preferred = SDL_GetPreferredLocales(&count);
        var names = new List<string> { CultureInfo.CurrentUICulture.Name };
        for (var i = 0; preferred is not null && i < count; i++)
        {
            var (language, country) = (PtrToStringUTF8(preferred[i]->language), PtrToStringUTF8(preferred[i]->country));
            names.Add(country is null ? $"{language}" : $"{language}-{country}");
        }

        // The list is SDL's allocation, freed only after its strings have been copied into managed
        // ones.
        SDL_free(preferred);
        return [.. names.Where(name => name is not ("" or "C" or "POSIX")).Distinct()];
    }
}
