/*
 * Answers the engine's questions to the system and carries quit requests to the frame loop.
 * Signals and RequestQuit only set a flag, which FrameLoop.Run checks at the top of each round, so
 * the round under way finishes and Stage.Quit still runs.
 */
using System.Runtime.InteropServices;

namespace Quillora.Desktop;

/// <summary>The system around the window. Ctrl+C, SIGTERM and a closed terminal ask to quit as closing the window does.</summary>
sealed unsafe class DesktopShell : IShell, IDisposable
{
    readonly Window _window;
    readonly PosixSignalRegistration[] _signals;
    /// <summary>
    /// Signal handlers run on another thread than the loop that reads this.
    /// </summary>
    volatile bool _quitRequested;

    public DesktopShell(Window window)
    {
        _window = window;
        _signals = Array.ConvertAll([PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], signal =>
            PosixSignalRegistration.Create(signal, context =>
            {
                // Without this the default handling would end the process before the loop could
                // stop and save.
                context.Cancel = true;
                RequestQuit();
            }));
    }

    public bool QuitRequested => _quitRequested;

    public string Country
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            for (int i = 0; i < locales?.Count; i++)
            {
                // The first two-letter country wins: after a locale with none, one with "at" gives
                // "AT".
                if (PtrToStringUTF8(locales[i].country) is { Length: 2 } country)
                    return country.ToUpperInvariant();
            }
            return "";
        }
    }

    public void OpenAddress(string address)
    {
        if (Addresses.ForBrowser(address, Runtime.Current.Options.ContentFolder) is not { } target)
            Log.Error($"Not opening '{address}': it is neither a web address nor a page of the game.");
        else if (!SDL_OpenURL(target))
            Log.Error($"Cannot open a browser: {SDL_GetError()}");
    }

    public void SetTextEntry(bool active) => _window.SetTextEntry(active);

    public void RequestQuit() => _quitRequested = true;

    public void Dispose() => Array.ForEach(_signals, signal => signal.Dispose());
}
