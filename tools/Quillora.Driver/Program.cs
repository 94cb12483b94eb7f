using Quillora.Driver.Gallery;

namespace Quillora.Driver;

static class Program
{
    const string Usage = $"""
        Usage: ./dev COMMAND
          play [options] SCRIPT   plays a script (- is standard input) without a window
          gallery DIR [NAME...]   draws every page, effect, background and atlas (or only the scripts named)
          check                   checks the built content
          content ...             builds the content, makes levels, draws contact sheets

        Options of play:
        {LaunchOptions.Help}
          --state FILE.json   plain JSON to store as the saved state first
          --reward-quiz       turns on the form of the quiz that players never get
        """;

    static int Main(string[] args)
    {
        try
        {
            switch (args)
            {
                case ["play", .. var rest]:
                    PlayCommand.Run(rest);
                    return 0;
                case ["gallery", var folder, .. var only]:
                    GalleryCommand.Run(folder, only);
                    return 0;
                case ["--help"]:
                    Console.WriteLine(Usage);
                    return 0;
                default:
                    Console.Error.WriteLine(Usage);
                    return StartupException.Usage;
            }
        }
        catch (Exception failure) when (failure is StartupException or PlayException || failure.IsDiskFailure())
        {
            Console.Error.WriteLine(failure.Message);
            return (failure as StartupException)?.ExitStatus ?? 1;
        }
    }
}
