/*
 * Picks a command from the first argument, runs it and turns the outcome into an exit status.
 * Expected failures, meaning start-up, play and disk errors, are caught in Main and reported as a
 * message; any other exception escapes. The two random trials share RunTrial, which reads their
 * amount and seed.
 */
using Quillora.Driver.Bench;
using Quillora.Driver.Gallery;
using Quillora.Driver.Trials;

namespace Quillora.Driver;

static class Program
{
    /// <summary>
    /// The options of play come from LaunchOptions.Help, which must stay a constant for this string
    /// to be one.
    /// </summary>
    const string Usage = $"""
        Usage: ./dev COMMAND
          play [options] SCRIPT       plays a script (- is standard input) without a window
          gallery DIR [NAME...]       draws every page, effect, background and atlas (or only the scripts named)
          soak --levels N --seed S    plays that many levels from a first start, across weeks
          monkey --steps N --seed S   throws random input at the game; a failure prints a script that replays it
          bench                       measures frames, memory and start-up, as one JSON object
          check                       checks the built content
          content ...                 builds the content, makes levels, draws contact sheets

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
                // Stands before the commands so that "play --help" prints the usage instead of
                // passing --help to play as an option.
                case ["--help"] or [_, "--help"]:
                    Console.WriteLine(Usage);
                    return 0;
                case ["play", .. var rest]:
                    PlayCommand.Run(rest);
                    return 0;
                case ["gallery", var folder, .. var only]:
                    GalleryCommand.Run(folder, only);
                    return 0;
                case ["soak", .. var rest]:
                    RunTrial(Soak.Run, "--levels", rest);
                    return 0;
                case ["monkey", .. var rest]:
                    RunTrial(Monkey.Run, "--steps", rest);
                    return 0;
                case ["bench"]:
                    BenchCommand.Run();
                    return 0;
                // Also catches a known command with the wrong shape, such as gallery without a
                // folder or bench with an argument.
                default:
                    Console.Error.WriteLine(Usage);
                    return StartupException.Usage;
            }
        }
        catch (Exception failure) when (failure is StartupException or PlayException || failure.IsDiskFailure())
        {
            // The replay script goes to standard output and the message to standard error, so
            // redirecting the output to a file saves a script that can be played.
            if (failure is PlayException { Replay: { } script })
                Console.WriteLine(script);
            Console.Error.WriteLine(failure.Message);
            // A StartupException carries its own status; a failed play or a disk error gives 1.
            return (failure as StartupException)?.ExitStatus ?? 1;
        }
    }

    /// <summary>
    /// Runs a trial with an amount and a seed, which default to 100 and 1: "--steps 500" alone
    /// gives 500 steps with seed 1. A repeated option takes its last value.
    /// </summary>
    static void RunTrial(Func<int, int, string> trial, string amountOption, string[] args)
    {
        var numbers = new Dictionary<string, int> { [amountOption] = 100, ["--seed"] = 1 };
        // An odd argument at the end makes a chunk of one, which fails the pattern below and is
        // reported as a usage error.
        foreach (string[] pair in args.Chunk(2))
        {
            if (pair is not [var name, var value] || !numbers.ContainsKey(name))
                throw new StartupException($"Expected {amountOption} N and --seed S, not '{pair[0]}'.", StartupException.Usage);
            numbers[name] = LaunchOptions.ParseNumber(value);
        }
        Console.WriteLine(trial(numbers[amountOption], numbers["--seed"]));
    }
}
