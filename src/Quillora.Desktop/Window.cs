namespace Quillora.Desktop;

/// <summary>The game's window. Its size is in the system's points, and its pixels may be finer than those.</summary>
sealed unsafe class Window : IDisposable
{
    const string Title = "Quillora";
    const float ShareOfScreen = 0.9f;

    readonly SDL_Window* _window;
    SDL_Surface* _picture;
    bool _uncovered;

    /// <param name="size">Null fits the window to the screen.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public Window((int Width, int Height)? size, string iconFile)
    {
        SDL_SetAppMetadata(Title, Program.Version, "quillora");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Where Wayland cannot be running, its library prints errors of its own when it is tried.
        if (OperatingSystem.IsLinux() && IsUnset("XDG_RUNTIME_DIR") && IsUnset("WAYLAND_DISPLAY"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw NoWindow(SDL_GetError());

        // X11 takes pixels as they are; left to itself, SDL would load OpenGL only to copy them.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var (width, height) = size ?? FitToScreen();
        _window = SDL_CreateWindow(Title, width, height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (_window == null)
            throw NoWindow(SDL_GetError());
        SDL_SetWindowMinimumSize(_window, Math.Min(width, 180), Math.Min(height, 320));

        var icon = SDL_LoadPNG(iconFile);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Where a point of the window lies on the canvas, in screen units.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        return Canvas.PixelToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window), new Vector2(width, height));
    }

    public void SetTextEntry(bool active) => _ = active ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);

    /// <summary>The system has lost what was shown, so the next <see cref="Present"/> must show it again.</summary>
    public void Uncover() => _uncovered = true;

    /// <summary>Draws and shows the stage, unless the window already shows it as it is.</summary>
    public void Present()
    {
        if (!Stage.NeedsDraw && !_uncovered)
            return;
        var surface = SDL_GetWindowSurface(_window);
        if (surface == null)
            return;
        _uncovered = false;

        if (surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
            Draw(surface);
        else
            DrawConverted(surface);
        SDL_UpdateWindowSurface(_window);
    }

    public void Dispose()
    {
        SDL_DestroySurface(_picture);
        SDL_Quit();
    }

    static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    static StartupException NoWindow(string? reason) => new($"Cannot open a window ({reason}). Quillora needs a display.");

    static (int Width, int Height) FitToScreen()
    {
        SDL_Rect screen;
        float height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen)
            ? screen.h * ShareOfScreen
            : Canvas.Height / 2;
        return ((int)MathF.Round(height * Canvas.Width / Canvas.Height), (int)MathF.Round(height));
    }

    static void Draw(SDL_Surface* surface) => Stage.Draw(surface->pixels, surface->w, surface->h, surface->pitch);

    /// <summary>For a display whose pixels are not laid out as the stage's are.</summary>
    void DrawConverted(SDL_Surface* surface)
    {
        if (_picture == null || (_picture->w, _picture->h) != (surface->w, surface->h))
        {
            SDL_DestroySurface(_picture);
            _picture = SDL_CreateSurface(surface->w, surface->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }
        Draw(_picture);
        SDL_BlitSurface(_picture, null, surface, null);
    }
}
