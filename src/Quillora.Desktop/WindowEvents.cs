/*
 * Empties SDL's event queue once per round of the frame loop, before the frame is run, so that the
 * frame sees the latest input. Pointer positions are turned from window points into screen units
 * and queued with keys and text in InputQueue. Focus, exposure and quit events go instead to the
 * stage and speakers, the window or the shell.
 */
using Quillora.Desktop.Audio;
using Quillora.Engine.Input;
using static SDL.SDL_EventType;

namespace Quillora.Desktop;

/// <summary>
/// Turns what happens to the window into what would happen to a phone. SDL reports a touch as the left button,
/// and keeps the mouse captured while a button is down.
/// </summary>
sealed unsafe class WindowEvents(Window window, Speakers? speakers)
{
    /// <summary>Hands on everything that has happened since the last call.</summary>
    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// The condition covers both keys of its arm, so a repeated Escape falls through to Other
    /// rather than being dropped.
    /// </summary>
    static KeyPress Meaning(SDL_KeyboardEvent press) => ((uint)press.key) switch
    {
        // Held down, the key would close one page after another.
        SDLK_ESCAPE or SDLK_AC_BACK when !press.repeat => KeyPress.Back,
        SDLK_RETURN or SDLK_KP_ENTER => KeyPress.Enter,
        SDLK_BACKSPACE => KeyPress.Backspace,
        SDLK_DELETE => KeyPress.Delete,
        SDLK_LEFT => KeyPress.Left,
        SDLK_RIGHT => KeyPress.Right,
        SDLK_HOME => KeyPress.Home,
        SDLK_END => KeyPress.End,
        _ => KeyPress.Other,
    };

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                InputQueue.Press(window.ToScreen(e.button.x, e.button.y));
                break;
            // Motion counts only with the left button held, so hovering queues nothing.
            case SDL_EVENT_MOUSE_MOTION when (e.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0:
                InputQueue.Move(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                InputQueue.Release(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // A purely sideways wheel stands in for a vertical one with its sign turned: x of
                // 1 gives -1, which ScrollArea.OnWheel takes as 160 further down.
                InputQueue.Wheel(window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y != 0 ? e.wheel.y : -e.wheel.x);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_X1:
                InputQueue.Key(KeyPress.Back);
                break;
            case SDL_EVENT_KEY_DOWN:
                InputQueue.Key(Meaning(e.key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Type(e.text.GetText() ?? "");
                break;
            // Minimising may raise both events, so pausing can be asked for twice; only regained
            // focus resumes.
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetPaused(false);
                break;
            // Window.Present skips a stage that has not changed, so without this the lost picture
            // would stay lost.
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Uncover();
                break;
            case SDL_EVENT_QUIT:
                // Only sets the flag: the remaining events and this round's frame still run.
                Runtime.Shell.RequestQuit();
                break;
        }
    }

    void SetPaused(bool paused)
    {
        speakers?.HoldMusic(paused);
        Stage.SetPaused(paused);
    }
}
