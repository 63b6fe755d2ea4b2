/*
 * Gives the engine what it needs from the system: the log, the sound output, connectivity, the
 * language and a way to open links. DesktopGame builds one and hands it to the Engine. The
 * language is worked out once, on construction, while IsOnline asks the system again at each read.
 */
using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Cardlings.Desktop;

internal sealed class DesktopHost(Log log, IAudioOutput audio) : IHost
{
    public Log Log => log;
    public IAudioOutput Audio => audio;
    public bool IsMobile => false;

    /// <summary>Whether an interface other than loopback is up. Nobody is asked.</summary>
    public bool IsOnline
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }

    // SDL reads LANG alone, which these two override.
    public string SystemLanguage { get; } = SystemLanguages.NameOf(
        new[] { "LC_ALL", "LC_MESSAGES" }.Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(locale => !string.IsNullOrEmpty(locale)) ?? PreferredLocale());

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url)) log.Error($"The link cannot be opened: {SDL_GetError()}");
    }

    /// <summary>
    /// Joins the parts of SDL's first locale, so "en" and "GB" give "en-GB". Without any locale the
    /// result is empty.
    /// </summary>
    private static unsafe string PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var first = locales is null || count == 0
            ? ""
            : $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}";
        // The caller owns the list, and the strings have been copied out of it by now.
        SDL_free(locales);
        return first;
    }
}
