namespace Quillora.Desktop;

static class FrameLoop
{
    const double MinimisedNap = 0.1;

    /// <summary>Runs frames at the stage's rate, sleeping between them, until asked to quit; then lets the game save.</summary>
    public static void Run(Window window, WindowEvents events, DesktopShell shell)
    {
        double last = Clock.Real, due = last;
        while (!shell.QuitRequested)
        {
            events.Pump();
            double now = Clock.Real;
            if (!window.IsMinimised)
            {
                Stage.Frame((float)(now - last));
                Log.Guard(window, static shown => shown.Present());
            }
            last = now;

            // Counting from when the frame was due keeps the rate true; a frame that ran late is not made up for.
            now = Clock.Real;
            due = Math.Max(due + (window.IsMinimised ? MinimisedNap : 1.0 / Stage.FrameRate), now);
            SDL_DelayNS((ulong)((due - now) * 1e9));
        }
        Stage.Quit();
    }
}
