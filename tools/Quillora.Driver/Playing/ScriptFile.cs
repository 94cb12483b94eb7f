namespace Quillora.Driver.Playing;

/// <summary>
/// A script that says how its game begins, in comments at its top: "# options: ..." for the command line
/// and "# state: ..." for the saved state as one line of JSON.
/// </summary>
public sealed record ScriptFile(string[] Options, string? State, IReadOnlyList<string> Lines)
{
    public const string RewardQuiz = "--reward-quiz";

    public static ScriptFile Read(string path)
    {
        string[] lines = File.ReadAllLines(path);
        string? Header(string name) =>
            lines.FirstOrDefault(line => line.StartsWith($"# {name}:", StringComparison.Ordinal))?.Split(':', 2)[1];
        return new ScriptFile(Header("options")?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [], Header("state"), lines);
    }

    public HeadlessGame NewGame() =>
        new(LaunchOptions.Parse(Options.Where(option => option != RewardQuiz)), State, Options.Contains(RewardQuiz));

    public TextReader Open() => new StringReader(string.Join('\n', Lines));

    public override string ToString() =>
        string.Join(
            '\n', [$"# options: {string.Join(' ', Options)}", .. State == null ? [] : (string[])[$"# state: {State}"], .. Lines]);
}
