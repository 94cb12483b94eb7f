/*
 * Plays one script, from a file or standard input, against a headless game and then quits it.
 * Parse separates the options handled here from those of LaunchOptions, and Run merges them with
 * the headers of the script file before it builds the game.
 */
namespace Quillora.Driver;

static class PlayCommand
{
    public static void Run(string[] args)
    {
        var (options, script, state, rewardQuiz) = Parse(args);
        var file = script == "-" ? null : ScriptFile.Read(script);
        // The first parse only finds the script. The second puts the file's options ahead of the
        // command line's, so a later --state replaces an earlier one, and either beats the file's
        // state header.
        if (file != null)
            (options, _, state, rewardQuiz) = Parse([.. file.Options, .. args]);

        // Stored, an unsound state would give way to another, and the script would play a game that nobody asked for.
        state ??= file?.State;
        if (state != null && !StoreSerializer.HoldsRoot<StoreRoot>(state))
            throw new StartupException("The state is not the JSON of a saved game.");

        // Declared before the game, so the claim is released only after the game is disposed.
        using var claim = options.DataFolder is { } folder ? DataFolder.Claim(folder) : null;
        using var game = new HeadlessGame(options, state, rewardQuiz);
        game.ErrorLogged += Console.Error.WriteLine;
        new Script(game, Console.Out).Play(file?.Open() ?? Console.In);
        game.Quit();
    }

    static (LaunchOptions Options, string Script, string? State, bool RewardQuiz) Parse(string[] args)
    {
        string? script = null, state = null;
        bool rewardQuiz = false;
        // Returning false leaves a name unclaimed, as with a second script name. A lone - passes
        // as a script because only names with two dashes are turned away.
        var options = LaunchOptions.Parse(args, (name, value) =>
        {
            if (name == "--state")
                state = File.ReadAllText(value());
            else if (name == ScriptFile.RewardQuiz)
                rewardQuiz = true;
            else if (script == null && !name.StartsWith("--", StringComparison.Ordinal))
                script = name;
            else
                return false;
            return true;
        });
        return script != null
            ? (options, script, state, rewardQuiz)
            : throw new StartupException("Name a script to play, or - for standard input.", StartupException.Usage);
    }
}
