using Quillora.Driver.Playing;

namespace Quillora.Tests.Support;

/// <summary>
/// The base of tests that play the whole game, with the lines of <c>./dev play</c> and plain assertions between them.
/// </summary>
[Collection(nameof(TestRun))]
public abstract class Journey : IDisposable
{
    HeadlessGame? _game;

    protected HeadlessGame Game => _game ?? Begin();

    protected static StoreRoot State => StoreRoot.Inst;

    protected static IEnumerable<string> Texts => Sight.Labels().Select(label => label.Text);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        _game?.Dispose();
    }

    /// <summary>Sets up a game on a new data folder. Without this call, <see cref="Play"/> begins as a new player.</summary>
    /// <param name="state">A <see cref="SavedGame"/>, or plain JSON.</param>
    /// <param name="options">As on the command line: "--now 2025-03-08T10:00:00 --set Online=false".</param>
    protected HeadlessGame Begin(string? state = null, string options = "", bool rewardQuiz = false)
    {
        _game?.Dispose();
        var launch = LaunchOptions.Parse(options.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        return _game = new HeadlessGame(launch, state, rewardQuiz);
    }

    protected void Play(string script) => new Script(Game, TextWriter.Null).Play(new StringReader(script));

    protected static bool Shows(string path) => Sight.Find(path) != null;

    protected static string? TextAt(string path) => (Sight.Find(path) as Label)?.Text;

    protected static void AssertOpen(UIType page, bool isOpen = true) =>
        Assert.True(UIMgr.Inst.IsOpen(page) == isOpen, $"{page} is {(isOpen ? "closed" : "open")}.");
}
