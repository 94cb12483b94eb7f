/*
 * Starts the game from the command line and turns a StartupException into a message and an exit
 * status. Play checks the options, claims the data folder, opens the window and sound, then starts
 * the runtime, which the stage, the clock and the frame loop rely on. FrameLoop.Run then holds the
 * main thread until a quit is requested.
 */
using Quillora.Desktop.Audio;
using Quillora.Engine.Audio;
using Quillora.Game.App;
using Quillora.Host;
using Quillora.Host.Device;

namespace Quillora.Desktop;

static class Program
{
    const string Usage = $"""
        Usage: quillora [options]
        Swipe the letters to fill the crossword. Escape goes back; closing the window saves and quits.

        {LaunchOptions.Help}
          --help              shows this
          --version           shows the version
        """;

    public static string Version => typeof(Program).Assembly.GetName().Version!.ToString(3);

    static int Main(string[] args)
    {
        try
        {
            if (args.Contains("--help") || args.Contains("-h"))
                Console.WriteLine(Usage);
            else if (args.Contains("--version"))
                Console.WriteLine($"quillora {Version}");
            else
                Play(LaunchOptions.Parse(args));
            return 0;
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return refusal.ExitStatus;
        }
    }

    static void Play(LaunchOptions options)
    {
        // Mistakes in what was asked for are told before anything is written or shown.
        string data = options.DataFolder ?? DataFolder.Default;
        var settings = options.LoadSettings(data);
        Launcher.PageNamed(options.Page);

        // These are disposed in reverse, also on an exception: the shell, then the window, and the
        // claim on the data folder last.
        using var claim = DataFolder.Claim(data);
        using var window = new Window(options.Size, Path.Combine(options.ContentFolder, "Icon", "icon.png"));
        using var shell = new DesktopShell(window);
        // Null without a sound device: the runtime then gets a SilentDevice, and WindowEvents has
        // no music to hold.
        var speakers = Speakers.Open();
        Runtime.Start(new RuntimeOptions
        {
            DataFolder = data,
            ContentFolder = options.ContentFolder,
            Settings = settings,
            Time = new SystemTime(options.Now),
            Shell = shell,
            Seed = options.Seed ?? Random.Shared.Next(),
            Audio = speakers ?? (IAudioDevice)new SilentDevice(),
        });
        Log.Written += (_, text, exception) => Console.Error.WriteLine(exception?.ToString() ?? text);

        StandIns.Install();
        SplashView.Show();
        var launcher = Launcher.Begin(options.Page);
        FrameLoop.Run(window, new WindowEvents(window, speakers), shell);
        // Looked at only once the loop has ended; Main reports the exception after the window is
        // gone.
        if (launcher.HasFailed)
            throw new StartupException($"The game could not start. Its content in {options.ContentFolder} may be damaged.");
    }
}
