namespace Quillora.Driver;

static class PlayCommand
{
    public static void Run(string[] args)
    {
        string? script = null, state = null;
        bool rewardQuiz = false;
        var options = LaunchOptions.Parse(args, (name, value) =>
        {
            if (name == "--state")
                state = File.ReadAllText(value());
            else if (name == "--reward-quiz")
                rewardQuiz = true;
            else if (script == null && !name.StartsWith("--", StringComparison.Ordinal))
                script = name;
            else
                return false;
            return true;
        });
        if (script == null)
            throw new StartupException("Name a script to play, or - for standard input.", StartupException.Usage);

        using var lines = script == "-" ? Console.In : File.OpenText(script);
        using var game = new HeadlessGame(options, state, rewardQuiz);
        game.ErrorLogged += Console.Error.WriteLine;
        new Script(game, Console.Out).Play(lines);
        game.Quit();
    }
}
