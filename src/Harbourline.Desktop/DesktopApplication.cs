/*
 * Tells the game about the desktop it runs on and passes its requests to SDL. Quitting is only a
 * flag: Quit raises it, and the host's loop checks IsQuitting before each frame and ends in its
 * own time.
 */
using Harbourline.Engine.Platform;
using static SDL.SDL3;

namespace Harbourline.Desktop;

public sealed class DesktopApplication(Log log, bool hasConsole) : IApplication
{
    private volatile bool _isQuitting;

    public static string GameVersion => typeof(DesktopApplication).Assembly.GetName().Version!.ToString(3);

    public string Version => GameVersion;
    public string DeviceLanguage => field ??= PreferredLanguage();
    public bool HasConsole => hasConsole;
    public int TargetFrameRate { get; set; } = 60;

    public bool VerticalSync
    {
        get;
        // Acts on the OpenGL context that is current, so a window must be open on the calling
        // thread.
        set => SDL_GL_SetSwapInterval((field = value) ? 1 : 0);
    }

    public bool IsQuitting => _isQuitting;

    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || link.Scheme is not ("https" or "mailto"))
            log.Warning($"Only https and mailto links are opened, not {url}");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            log.Warning($"The link {url} could not be opened: {SDL_GetError()}");
    }

    /// <summary>May be called from any thread.</summary>
    public void Quit() => _isQuitting = true;

    private static unsafe string PreferredLanguage()
    {
        var locales = SDL_GetPreferredLocales(null);
        var language = locales is null || locales[0] is null ? null : PtrToStringUTF8(locales[0]->language);
        // The list is freed only after the language has been read out of it as a string.
        SDL_free(locales);
        // A longer code such as "fil" falls back to English too.
        return language is { Length: 2 } ? language : "en";
    }
}
